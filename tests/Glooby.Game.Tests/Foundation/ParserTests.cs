/*
 * Checks the text parsers in CoreUtil for int, long, float, bool and enum values, in both accepted
 * forms and failures. Failures are pinned by their exact message, which quotes the text and names
 * the type, so changing the wording breaks these tests. The parsers throw, except TryParseEnum,
 * which returns the zero value and logs an error unless told to be silent; those entries are read
 * through a log capture.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation;

[Collection(SharedLogCollection.Name)]
public class ParserTests
{
    /// <summary>
    /// The gap before 7 shows that a numeric text is taken as the member's value and not as its
    /// position, which would end at 3.
    /// </summary>
    private enum Kind { First, VuvevudOvu, Other, Seventh = 7 }

    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-7", -7)]
    [InlineData("+3", 3)]
    public void ParseInt_reads_signed_digits_with_blanks(string text, int expected) => Assert.Equal(expected, CoreUtil.ParseInt(text));

    [Theory]
    [InlineData("4.0")]
    [InlineData("12x")]
    [InlineData("1,000")]
    [InlineData("0x1F")]
    [InlineData("99999999999")]
    [InlineData("")]
    public void ParseInt_failure_names_the_text(string text)
    {
        // ThrowsAny accepts any exception type, so only the message is fixed here.
        var e = Assert.ThrowsAny<Exception>(() => CoreUtil.ParseInt(text));
        Assert.Equal("Could not parse '" + text + "' into int.", e.Message);
    }

    [Fact]
    public void Null_texts_fail_like_bad_ones()
    {
        // A null appears in the message as an empty text between the quotes, instead of raising an
        // exception of its own.
        Assert.Equal("Could not parse '' into int.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseInt(null)).Message);
        Assert.Equal("Could not parse '' into long.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseLong(null)).Message);
        Assert.Equal("Could not parse '' into bool.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseBool(null)).Message);
    }

    [Theory]
    [InlineData("1.5e2", 150f)]
    [InlineData("1,5", 15f)]
    [InlineData("1,5.25", 15.25f)]
    [InlineData(" -0.5 ", -0.5f)]
    public void ParseFloat_is_invariant_and_ignores_thousands_separators(string text, float expected) =>
        Assert.Equal(expected, CoreUtil.ParseFloat(text));

    [Fact]
    public void ParseFloat_and_long_failures_name_their_type()
    {
        Assert.Equal("Could not parse 'abc' into float.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseFloat("abc")).Message);
        Assert.Equal("Could not parse '1.5' into long.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseLong("1.5")).Message);
        // Nine thousand million does not fit an int, so this shows that the long parser does not
        // go through one.
        Assert.Equal(9_000_000_000L, CoreUtil.ParseLong(" 9000000000"));
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("True", true)]
    public void ParseBool_takes_true_or_false_in_any_case(string text, bool expected) => Assert.Equal(expected, CoreUtil.ParseBool(text));

    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    [InlineData("yes")]
    public void ParseBool_refuses_digits_and_words(string text) =>
        Assert.Equal("Could not parse '" + text + "' into bool.", Assert.ThrowsAny<Exception>(() => CoreUtil.ParseBool(text)).Message);

    [Fact]
    public void ParseEnum_ignores_case_takes_numbers_and_its_message_lacks_the_closing_quote()
    {
        // Blanks around the name are trimmed and case is ignored, with no option needed.
        Assert.Equal(Kind.VuvevudOvu, CoreUtil.ParseEnum<Kind>(" vuvevudovu "));
        Assert.Equal(Kind.Seventh, CoreUtil.ParseEnum<Kind>("7"));
        var e = Assert.ThrowsAny<Exception>(() => CoreUtil.ParseEnum<Kind>("Nope"));
        // The missing quote after Nope belongs to the expected text; adding it here would fail the
        // test.
        Assert.Equal("Could not parse 'Nope into " + typeof(Kind).FullName, e.Message);
    }

    [Fact]
    public void TryParseEnum_logs_unless_silent_and_returns_zero()
    {
        using var log = Log.Capture();
        // First is the member with value 0, so a failed parse cannot be told from a real 'First'
        // by the result alone.
        Assert.Equal(Kind.First, CoreUtil.TryParseEnum<Kind>("Nope", ignoreCase: true, silent: true));
        Assert.Empty(log.Entries);
        // The name exists but its case differs, so with ignoreCase off it counts as a failure and
        // is logged.
        Assert.Equal(Kind.First, CoreUtil.TryParseEnum<Kind>("vuvevudovu", ignoreCase: false, silent: false));
        Assert.Equal(["Failed to parse enum 'vuvevudovu' of type " + typeof(Kind).FullName], log.Errors);
        Assert.Equal(Kind.Other, CoreUtil.TryParseEnum<Kind>("Other", ignoreCase: false, silent: false));
    }
}
