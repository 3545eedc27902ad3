/*
 * Checks the small text helpers: parsing switches, number lists and dates, and printing
 * collections. Parsing failures show up as a result flag, a callback that is not called or a
 * minimum date, rather than as exceptions.
 */
using Extensions.Printables;
using KelvoUtils;

namespace Ziriv.Tests;

public sealed class ParserTests
{
    /// <summary>
    /// A failed parse carries false as its value too, so False and yes differ only in the success
    /// flag.
    /// </summary>
    [Theory]
    [InlineData("ON", true, true)]
    [InlineData("1", true, true)]
    [InlineData("False", true, false)]
    [InlineData("yes", false, false)]
    [InlineData("", false, false)]
    public void A_switch_has_three_spellings(string text, bool success, bool value) => Assert.Equal(new(success, value), ParserHelper.ParserBool(text));

    [Theory]
    [InlineData("0.5;2;-3", new[] { 0.5f, 2, -3 })]
    [InlineData(";1;;2;3;ignored", new[] { 1f, 2, 3 })]
    [InlineData("1;2", null)]
    [InlineData("1;two;3", null)]
    public void A_list_is_taken_whole_or_not_at_all(string text, float[]? expected)
    {
        // Stays null unless the callback runs, which is how a refused list is told from a parsed
        // one. In ;1;;2;3;ignored the empty parts are skipped, 1, 2 and 3 make up the count, and
        // the surplus word does no harm. Too few parts, or one that is no number, refuses the lot.
        float[]? parsed = null;
        ParserHelper.ArrayParse(ParserHelper.ParserFloat, text, 3, values => parsed = values);
        Assert.Equal(expected, parsed);
    }

    /// <summary>
    /// The month comes first, so 03/04 is 4 March, and a 31st month gives DateTime.MinValue.
    /// </summary>
    [Fact]
    public void A_text_that_is_no_date_reads_as_the_earliest() => Assert.Equal(
        [new DateTime(2027, 3, 4, 9, 0, 0), DateTime.MinValue, DateTime.MinValue], new[] { "03/04/2027 09:00:00", "", "31/31/2027" }.Select(DateTimeUtils.SafeParse));

    [Fact]
    public void A_collection_prints_on_one_line_or_as_a_block()
    {
        string?[] items = ["a", null];
        Assert.Equal(("{ a, null }", "{\n  a,\n  null\n}"), (items.ToPrintableString(), items.ToPrintableString(PrintDir.Vertical)));
        // An empty collection and a null one print differently, and the call on null works because
        // it is an extension method.
        Assert.Equal(("{}", "<nullCollection>"), (items[..0].ToPrintableString(), default(int[]).ToPrintableString()));
    }
}
