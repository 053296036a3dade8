/*
 * Checks how Init turns the start screen's tint rows into a lookup: the first row for a minigame
 * is kept, a repeated one is logged as an error, and a minigame with no row gets white.
 */
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Game.Core;

namespace Glooby.Content.Tests.Minigames;

[Collection("Static game state")]
public class StartScreenTintTests
{
    [Fact]
    public void A_second_row_for_one_minigame_is_reported_and_skipped_and_a_minigame_without_a_row_is_white()
    {
        // Capturing has to begin before Init, because that is where the repeated row is reported.
        using var log = Log.Capture();
        var screen = new UIMiniGameStart
        {
            tintInfo =
            [
                new(MiniGameType.ZazurEzede, Colour.Hex("#7B61D9")),
                new(MiniGameType.ZazurEzede, Colour.Hex("#FF0000")),
            ],
        };
        screen.Init();

        Assert.Equal(Colour.Hex("#7B61D9"), screen.GetTintColourForMinigame(MiniGameType.ZazurEzede));
        Assert.Equal(Colour.White, screen.GetTintColourForMinigame(MiniGameType.VivizIvarodove));
        Assert.Contains("Duplicated tint info added for minigame ZazurEzede", log.Errors);
    }
}
