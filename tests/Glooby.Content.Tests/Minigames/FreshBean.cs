using Glooby.Game.Core.Characters;

namespace Glooby.Content.Tests.Minigames;

/// <summary>
/// Rounds read bean state that outlives a test: the current bean, and the perk list of whichever scene
/// last set perks up. Every round under test starts from the starting bean with no perk on, so a shield
/// bean left by an earlier test can't keep a later test's boat afloat, whatever order the tests run in.
/// </summary>
internal static class FreshBean
{
    public static void Reset()
    {
        PerkManager.Current?.activePerks.Clear();
        CharacterManager.CurrentCharacterID = CharacterManager.StartingCharacter;
    }
}
