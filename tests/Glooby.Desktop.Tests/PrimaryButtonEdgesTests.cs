using Glooby.Desktop.Input;

namespace Glooby.Desktop.Tests;

/// <summary>How the display's button events and the window library's button state make one run of presses and releases.</summary>
public class PrimaryButtonEdgesTests
{
    /// <summary>One frame as both sources saw it: events as "P" (press) and "R" (release); the library's pressed, released and down.</summary>
    public sealed record F(string Events = "", bool Pressed = false, bool Released = false, bool Down = false);

    private static string Run(PrimaryButtonEdges edges, params F[] frames)
    {
        var seen = new List<string>();
        foreach (var f in frames)
            seen.Add(string.Concat(edges.Frame([.. f.Events.Select(c => c == 'P')], f.Pressed, f.Released, f.Down).Select(p => p ? "P" : "R")));
        return string.Join("|", seen);
    }

    public static TheoryData<string, F[], string> Clicks => new()
    {
        // Down and up between two polls: the library sees nothing, the events see both.
        { "a click inside one frame", [new("PR"), new()], "PR|" },
        { "a double click inside two frames", [new("PR"), new("PR"), new()], "PR|PR|" },
        // A held click both sources see, the library a frame behind or a frame ahead of the events.
        { "the library a frame late", [new("P"), new(Pressed: true, Down: true), new("R", Down: true), new(Released: true), new()], "P||R||" },
        { "the library a frame early", [new(Pressed: true, Down: true), new("P", Down: true), new(Down: true), new(Released: true), new("R")], "|P|||R" },
        // A release with no press before it (the press landed on another window) is nothing.
        { "a lone release", [new("R"), new()], "|" },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Every_click_counts_once_when_the_events_are_there(string why, F[] frames, string expected)
    {
        var edges = new PrimaryButtonEdges(eventsAvailable: true);
        Assert.True(expected == Run(edges, frames), why);
        Assert.True(edges.UsingEvents, why);
    }

    [Fact]
    public void Without_the_events_the_library_state_is_taken_as_it_is()
    {
        var edges = new PrimaryButtonEdges(eventsAvailable: false);
        Assert.Equal("P||R", Run(edges, new(Pressed: true, Down: true), new(Down: true), new(Released: true)));
        Assert.False(edges.UsingEvents);
    }

    [Fact]
    public void Events_that_keep_missing_presses_the_library_sees_are_given_up_for_it()
    {
        var edges = new PrimaryButtonEdges(eventsAvailable: true);
        var held = new F(Down: true);
        // One miss alone is forgiven; the second in a row hands over, and the button still held comes down then.
        string first = Run(edges, new(Pressed: true, Down: true), held, held, new(Released: true), new());
        Assert.True(edges.UsingEvents);
        string second = Run(edges, new(Pressed: true, Down: true), held, held);
        Assert.Equal("||||", first);
        Assert.Equal("||P", second);
        Assert.False(edges.UsingEvents);
        Assert.Equal("R", Run(edges, new F(Released: true)));
    }

    [Fact]
    public void A_release_the_events_never_bring_is_made_up_once_the_library_has_held_it_up_a_while()
    {
        var edges = new PrimaryButtonEdges(eventsAvailable: true);
        var frames = new F[] { new("P") }.Concat(Enumerable.Repeat(new F(), PrimaryButtonEdges.StuckFrames)).ToArray();
        string seen = Run(edges, frames);
        Assert.StartsWith("P|", seen);
        Assert.Equal(1, seen.Count(c => c == 'R'));
        Assert.False(edges.Down);
    }
}
