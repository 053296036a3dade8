/*
 * Describes one reward, as GetAdRewardAsync delivers it through its result.
 */
namespace Glooby.Game.Services.Ads;

public readonly record struct AdReward(string id, double currencyAmount, string currencyName);
