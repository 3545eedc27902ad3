namespace Ziriv.Content.Kit;

public static partial class Ui
{
    /// <summary>One line of plain text that shrinks to its width. With an id it follows the language; without, code writes it.</summary>
    public static TextLabel Label(SceneObject parent, string? textId = null, float width = float.PositiveInfinity, float size = Theme.BodyText)
    {
        var label = Group(parent, "Label").Add(new TextLabel { FontSize = size, MaxWidth = width, Color = Theme.Text, InlineIcon = Icons.Coin });
        if (!string.IsNullOrEmpty(textId))
        {
            label.Owner.Add(new LocalizedLabel { localizationId = textId });
        }

        return label;
    }

    /// <summary>Bold text: names, figures and prices.</summary>
    public static TextLabel Heading(SceneObject parent, string? textId = null, float width = float.PositiveInfinity, float size = Theme.HeadingText)
    {
        var label = Label(parent, textId, width, size);
        label.Bold = true;
        return label;
    }

    /// <summary>Bold, leaning capitals.</summary>
    public static TextLabel Title(SceneObject parent, string? textId = null, float width = float.PositiveInfinity, float size = Theme.TitleText)
    {
        var label = Heading(parent, textId, width, size);
        (label.Capitals, label.Italic) = (true, true);
        return label;
    }

    /// <summary>Small muted capitals that name the thing beside them.</summary>
    public static TextLabel Caption(SceneObject parent, string? textId = null, float width = float.PositiveInfinity)
    {
        var label = Heading(parent, textId, width, Theme.SmallText).Tinted(Theme.MutedText);
        label.Capitals = true;
        return label;
    }

    /// <summary>Text that wraps, and shrinks if it still does not fit its box.</summary>
    public static TextLabel Paragraph(SceneObject parent, string? textId = null, float width = 820, float height = 240, float size = Theme.BodyText)
    {
        var label = Label(parent, textId, width, size);
        (label.Wraps, label.MaxHeight) = (true, height);
        return label;
    }

    /// <summary>An icon and a figure, kept together in a row whatever the figure's length.</summary>
    public static TextLabel Amount(SceneObject parent, Sprite icon, float size = Theme.HeadingText, float x = 0, float y = 0, float anchor = 0.5f)
    {
        var row = Row(parent, size * 0.25f, anchor).At(x, y);
        Picture(row, icon, size * 1.15f);
        return Heading(row, size: size);
    }

    /// <summary>
    /// An icon and a figure, each in a column of its own: the figure ends at x and the icon stands a figure's width
    /// before it, so that amounts one above another line up icon under icon whatever their lengths.
    /// </summary>
    public static TextLabel AmountInColumn(SceneObject parent, Sprite icon, float size, float x, float figureWidth, float y = 0)
    {
        var amount = Group(parent, "Amount").At(x, y);
        Picture(amount, icon, size * 1.15f).At(-figureWidth - (size * 0.85f), 0);
        return Heading(amount, width: figureWidth, size: size).FromRight();
    }

    /// <summary>A keyboard key, drawn as its cap, with a letter or an icon on it.</summary>
    public static SceneObject KeyCap(SceneObject parent, string letters = "", string? icon = null)
    {
        var width = Math.Max(44, 22 + 19 * letters.Length);
        var cap = Picture(parent, Shapes.Panel(width, 44, Theme.Night with { A = 0.8f }, Theme.MutedText), name: "KeyCap").Owner;
        // A held control shrinks a little as it is pressed, and its key must still read then.
        Heading(cap, width: width - 8, size: Theme.SmallText + 4).Text = letters;
        if (icon is not null)
        {
            Icon(cap, icon, 26);
        }

        return cap;
    }
}
