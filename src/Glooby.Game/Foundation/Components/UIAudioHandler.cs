/*
 * Turns each kind of press into a sound name and hands it to the world's audio through one private
 * method. The fixed presses use the constants, while the others pass on the name their caller
 * gives.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>The interface's sounds, one method per kind of press; buttons call these.</summary>
public sealed class UIAudioHandler : Component
{
    public const string SelectSound = "UI_Select";
    public const string SelectCostumeSound = "UI_Select_Costume";
    public const string BackSound = "UI_Back";
    public const string TabSound = "UI_Tab";
    public const string TabMinorSound = "UI_Tab_Minor";
    public const string PurchaseSound = "UI_Purchase";

    public void Select() => Play(SelectSound);
    /// <summary>
    /// Shares the select sound, so changing that constant changes both.
    /// </summary>
    public void Tick() => Play(SelectSound);
    public void SelectCostume() => Play(SelectCostumeSound);
    public void Back() => Play(BackSound);
    public void Tab() => Play(TabSound);
    public void TabMinor() => Play(TabMinorSound);
    public void Purchase() => Play(PurchaseSound);
    /// <summary>
    /// The name goes to the audio as given, without a check against the constants above.
    /// </summary>
    public void Custom(string audioToPlay) => Play(audioToPlay);
    public void AnimAudioPlay(string audioToPlay) => Play(audioToPlay);
    public void UIAudioPlay(string audioToPlay) => Play(audioToPlay);

    private void Play(string name) => World.Audio.Play(name);
}
