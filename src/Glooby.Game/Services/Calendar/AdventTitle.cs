namespace Glooby.Game.Services.Calendar;

/// <summary>One title of the family on the calendar: its product name and the line that invites the player to it.</summary>
public sealed record AdventTitle(string ProductName, string Invitation)
{
    /// <summary>Titles 1 to 4; the third is this game. Their store links are settings.</summary>
    public static readonly AdventTitle[] Family =
    [
        new("Puddle Hop Parade", "Hop over to Puddle Hop Parade!"),
        new("Toffee Tower Tumble", "Stack it high in Toffee Tower Tumble!"),
        new(GameIdentity.ProductName, "Collect your Rewards!"),
        new("Snail Mail Rally", "Race the post in Snail Mail Rally!"),
    ];

    public static AdventTitle? Of(int game) => game is >= 1 and <= 4 ? Family[game - 1] : null;

    public static string LinkOf(int game) =>
        game is >= 1 and <= 4 && ServicesSettings.Current.familyTitleUrls is { } urls && game - 1 < urls.Length ? urls[game - 1] : "";
}
