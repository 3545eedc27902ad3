/*
 * Checks where text breaks by measuring a label, whose size gives the width of the widest line and
 * the number of lines.
 */
namespace Ziriv.Tests;

public sealed class TextLayoutTests : BareWorld
{
    [Fact]
    public void Wrapped_lines_come_out_even_instead_of_leaving_a_word_alone()
    {
        const string text = "Duels pay coins and gems. Take one on!";
        var width = Measure(text).X;
        var wrapped = Measure(text, width * 0.9f);

        Assert.Equal(2, Lines(wrapped));
        // Filling the first line as far as it goes could take it close to 0.9 of the width; two
        // even lines each come near half.
        Assert.InRange(wrapped.X, width * 0.45f, width * 0.65f);
    }

    [Theory]
    [InlineData("あコイン", "コイン")]
    [InlineData("今は（コイン）", "（コイン）")]
    [InlineData("天気も思いのまま", "思いのまま")]
    [InlineData("今は貯まります。", "貯まります。")]
    public void Japanese_breaks_between_phrases_and_never_inside_a_word(string text, string widestLine)
    {
        var wrapped = Measure(text, Measure(text).X * 0.95f);

        Assert.Equal(2, Lines(wrapped));
        // The widest line tells where the break fell: it must be as wide as the expected phrase
        // alone.
        Assert.Equal(Measure(widestLine).X, wrapped.X, 2);
    }

    private static Vector2 Measure(string text, float width = float.PositiveInfinity)
    {
        var size = new TextLabel { Text = text, FontSize = 40, MaxWidth = width, Wraps = !float.IsPositiveInfinity(width) }.LocalBounds.Size;
        return new Vector2(size.X, size.Y);
    }

    /// <summary>
    /// A line is 1.2 times the font size of 40, so a height of 96 gives 2.
    /// </summary>
    private static int Lines(Vector2 size) => (int)MathF.Round(size.Y / (40 * 1.2f));
}
