/*
 * Builds a grid of portraits from the avatar table and ties it to the profile. A portrait's id is
 * its row in the table: sprites, buttons and the places of the cells follow that one order and
 * have to stay in step.
 */
namespace Ziriv.Content;

/// <summary>The window in which the player chooses a portrait, and the way to it from the profile.</summary>
internal static class PortraitPicker
{
    private const int Columns = 6;
    private const float Pitch = 190;

    public static AvatarPopup Build(SceneObject root, PlayerProfile profile)
    {
        var picker = new AvatarPopup { avatarSprites = [.. TSV.Instance.file.multiplayer_avatar_tsv.Select(row => row.avatar_file)] };
        var popup = Ui.Popup(root, "AvatarPopup", 1280, 640, "profile_portrait");
        picker.avatarButtons = [.. picker.avatarSprites.Select((_, id) => Choice(popup.Body, id))];
        popup.Owner.Add(picker);
        Ui.PrimaryButton(popup.Body, "KeepPortrait", "button_ok").At(0, -230).OnTap(picker.SaveChoosen);

        var portrait = profile._Avatar;
        Ui.Button(portrait.Owner.Parent!, "ChoosePortrait", "profile_portrait", "profile", 300, 72).At(portrait.Owner.LocalX, -220).OnTap(picker.Show);
        // The profile's picture follows Global.PlayerAvatarID by itself, so saving a choice needs
        // no call back to it.
        portrait.Owner.Add(new Watcher(() => portrait.Sprite = TSV.Instance.GetAvatarFileName(Global.PlayerAvatarID)));
        return picker;
    }

    private static AvatarButton Choice(SceneObject body, int id)
    {
        // Cells fill six to a row: id 0 is at (-475, 150), id 5 at (475, 150) and id 6 at (-475,
        // -40). The row comes from whole-number division; a third row, at -230, would meet the
        // button.
        var cell = Ui.Card(body, 174, 174, name: $"Portrait-{id}").At((id % Columns - (Columns - 1) / 2f) * Pitch, 150 - id / Columns * Pitch).Owner;
        Ui.TouchArea(cell, 174, 174);
        return cell.Add(new AvatarButton
        {
            selection = Ui.Picture(cell, Shapes.Panel(174, 174, Theme.Gold, Theme.Text), name: "Chosen").Owner,
            avatar = Ui.Picture(cell, null, 146),
        });
    }
}
