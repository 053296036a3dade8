/*
 * Checks that Amounts.Format groups digits in threes and picks the separator by language.
 */
using Glooby.Game.Core.Localisation;
using static Glooby.Game.Core.Localisation.LocManager;

namespace Glooby.Game.Tests.Core;

public sealed class AmountsTests
{
    /// <summary>
    /// French uses a no-break space, so a number cannot split across lines. Numbers below 1,000 get
    /// no separator. long.MinValue has no positive counterpart, so simply negating it would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1000L, "1,000")]
    [InlineData(Language.German, 1000L, "1.000")]
    [InlineData(Language.Portuguese, 41250L, "41.250")]
    [InlineData(Language.French, 108000L, "108\u00A0000")]
    [InlineData(Language.Chinese_Simplified, 1234567L, "1,234,567")]
    [InlineData(Language.Chinese_Traditional, 6300L, "6,300")]
    [InlineData(Language.German, 999L, "999")]
    [InlineData(Language.German, 0L, "0")]
    [InlineData(Language.German, -1500L, "-1.500")]
    [InlineData(Language.English, long.MinValue, "-9,223,372,036,854,775,808")]
    public void AmountsAreGroupedInThreesWithTheLanguagesOwnSeparator(Language language, long amount, string expected) =>
        Assert.Equal(expected, Amounts.Format(amount, language));
}
