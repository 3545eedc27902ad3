namespace Ziriv.Game.Menus;

/// <summary>Lets the player choose a portrait. A choice is saved at once, however the window is then closed.</summary>
public sealed class AvatarPopup : MenuWindow
{
    public AvatarButton[] avatarButtons = [];
    public Sprite?[] avatarSprites = [];

    public void Choosen(int id)
    {
        Global.PlayerAvatarID = id;
        SelectChoosen();
    }

    /// <summary>The OK button's: the choice is already saved, so it only closes the window.</summary>
    public void SaveChoosen() => Dismiss();

    public void SelectChoosen() => Array.ForEach(avatarButtons, button => button.selection.SetActive(button.id == Global.PlayerAvatarID));

    protected override void OnCreate()
    {
        foreach (var (id, button) in avatarButtons.Index())
        {
            (button.id, button.avatar.Sprite, button.method) = (id, avatarSprites[id], () => Choosen(id));
        }

        SelectChoosen();
    }
}
