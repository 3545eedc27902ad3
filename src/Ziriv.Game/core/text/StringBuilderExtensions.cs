using System.Text;

namespace Ziriv.Game.Core;

/// <summary>Takes characters off the end of a builder.</summary>
public static class StringBuilderExtensions
{
    /// <summary>Removes the one character that stands <paramref name="count"/> places from the end.</summary>
    public static StringBuilder RemoveLast(this StringBuilder builder, int count) => builder.Length >= count ? builder.Remove(builder.Length - count, 1) : builder;

    public static StringBuilder TrimEnd(this StringBuilder builder)
    {
        builder.Length = builder.ToString().TrimEnd().Length;
        return builder;
    }
}
