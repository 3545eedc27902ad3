/*
 * Filters the player's current labels into lazy sequences of messages, so a clean screen yields an
 * empty sequence rather than null.
 */
using System.Text.RegularExpressions;
using Ziriv.Content.Kit;

namespace Ziriv.Workbench;

/// <summary>Looks over the labels on screen for what no player should read.</summary>
public static partial class LabelCheck
{
    /// <summary>The theme's smallest size, with room for rounding.</summary>
    private const float SmallestText = Theme.SmallText - 0.05f;

    /// <summary>
    /// Monkey takes just the first message after each move and fails its run on it.
    /// </summary>
    public static IEnumerable<string> Flaws(Player player) => player.Labels()
        .Where(label => Unfinished().IsMatch(label.Text) || label.HasMissingGlyphs)
        .Select(label => $"\"{label.Text}\" on {label.Owner} has a raw id, a raw placeholder or a missing glyph");

    /// <summary>
    /// Size is judged after the owner's scaling, so 20 at scale 0.5 counts as 10; zero is let
    /// through.
    /// </summary>
    public static IEnumerable<string> TooSmall(Player player) => player.Labels()
        .Where(label => label.Owner.Layer == Layer.Interface && label.FittedFontSize * label.Owner.Scale.Y is > 0 and < SmallestText)
        .Select(label => $"\"{label.Text}\" on {label.Owner} is only {label.FittedFontSize * label.Owner.Scale.Y:0} units high");

    /// <summary>
    /// The anchored last branch needs the whole label to look like an id: "menu_play" matches,
    /// "Menu_play" does not.
    /// </summary>
    [GeneratedRegex(@"#ARGH|#FOARGH|\{\d\}|\bNaN\b|^[a-z][A-Za-z0-9]*_[A-Za-z0-9_]+$")]
    private static partial Regex Unfinished();
}
