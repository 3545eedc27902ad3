namespace Ziriv.Content;

/// <summary>Every scene of the game by name, and every resource by path.</summary>
public static class GameContent
{
    public static Sprite Icon => Sprite.Load("brand/icon");

    public static Catalogue Create()
    {
        var content = new Catalogue(firstScene: "Loader");
        return content;
    }
}
