namespace Glooby.Game.Services.Privacy;

/// <summary>An in-game yes-or-no prompt; false when it cannot be shown.</summary>
public interface IConfirmationDialog
{
    bool ShowDialog(Action confirm, Action decline);
}
