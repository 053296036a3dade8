namespace Glooby.Engine.Platform.Services;

/// <summary>The reward the mediation service reports for a rewarded advert watched to its end.</summary>
public sealed record MediationReward(string Label, int Amount)
{
    public override string ToString() => $"Reward: {Amount} {Label}";
}
