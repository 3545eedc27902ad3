namespace Ziriv.Game.Menus;

/// <summary>One portrait of the <see cref="AvatarPopup"/>.</summary>
public sealed class AvatarButton : Button
{
    public SpriteRenderer avatar = null!;
    public SceneObject selection = null!;
    public int id;
}
