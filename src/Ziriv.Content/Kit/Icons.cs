namespace Ziriv.Content.Kit;

/// <summary>The shared icons, 64 units square. Apart from the currencies and marks, they are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Coin => Named("coin");

    public static Sprite Gem => Named("gem");

    public static Sprite Star => Named("star");

    public static Sprite EmptyStar => Named("star_empty");

    public static Sprite Heart => Named("heart");

    public static Sprite Vip => Named("vip");

    public static Sprite Experience => Named("xp");

    /// <summary>Any picture of content/art/icons.</summary>
    public static Sprite Named(string name) => Sprite.Load($"icons/{name}");
}
