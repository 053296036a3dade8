namespace Glooby.Game.Minigames.Framework;

/// <summary>The select screen's welcome pop, which the tutorial plays as it hands over to that screen.</summary>
public interface IFTUEButtonPop
{
    void PlayFTUEPop();
}
