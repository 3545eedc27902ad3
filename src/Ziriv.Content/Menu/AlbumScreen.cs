/*
 * Builds the sticker album as a hidden screen, along with the popup for a missing sticker and the
 * menu button that leads to the album. Build places one slot for each id from 1 to
 * StickerArt.Count, then adds the AlbumUI that the caller receives. The slots are not handed to
 * AlbumUI; each carries its own AlbumStickerUI with its id and the shared looks. The popup hangs
 * from the root and not from the screen, and AlbumUI holds the reference to it.
 */
namespace Ziriv.Content;

/// <summary>The sticker album: a page of slots, a counter, the popup of a missing sticker, and the button that opens it with its badge.</summary>
internal static class AlbumScreen
{
    private const int Columns = 7;
    private const float Slot = 168;
    private const float Pitch = 196;
    private const float PageWidth = Columns * Pitch + 60;
    private const float PageHeight = 4 * Pitch + 110;

    public static AlbumUI Build(SceneObject root, MenuController menu, StickersAppearancesSO looks)
    {
        var screen = Ui.Group(root, "Album", Depth.Pane).Hidden();
        // The white tint leaves the colours of the fade as they are.
        Ui.Blocker(screen, Color.White).Sprite = Shapes.Fade(Theme.Navy.Shade(1.2f), Theme.Night);
        Ui.Title(screen, "album_title", 700, 72).FromLeft().At(Theme.Left + 140, Theme.Top - 24).Translated();
        var page = Ui.Panel(screen, PageWidth, PageHeight, "Page").At(0, -62).Owner;
        var counter = Ui.Strip(page, 300, 70, Theme.Steel, "Counter").At(PageWidth / 2 - 190, PageHeight / 2).Owner;
        Ui.Picture(counter, Sprite.Load("stickers/25"), 58).At(-100, 0);
        var found = Ui.Heading(counter, width: 90, size: Theme.HeadingText).Tinted(Theme.Gold).FromRight().At(10, 0);
        Ui.Heading(counter, width: 30, size: Theme.HeadingText).At(26, 0).Text = "/";
        var total = Ui.Heading(counter, width: 90, size: Theme.HeadingText).FromLeft().At(42, 0);
        counter.Add(new StickerCounter { currentStickersTextField = found, maxStickersTextField = total });
        // Inside the page, above the first row of slots: on the edge the frame's line would strike it through.
        Ui.Label(page, "album_hint", PageWidth - 480, Theme.SmallText).FromLeft().Tinted(Theme.MutedText).At(-PageWidth / 2 + 40, PageHeight / 2 - 44).Translated();
        for (var id = 1; id <= StickerArt.Count; id++)
        {
            var (row, column) = ((id - 1) / Columns, (id - 1) % Columns);
            // Three full rows of seven take ids 1 to 21, and the fourth row centres whatever
            // remains. If the count were 25, four slots would be left, at -294, -98, 98 and 294.
            // The page is four rows high, so id 29 would fall below its lower edge.
            var inRow = row < 3 ? Columns : StickerArt.Count - 3 * Columns;
            StickerSlot(page, id, looks).At((column - (inRow - 1) / 2f) * Pitch, (1.5f - row) * Pitch - 30);
        }

        var album = screen.Add(new AlbumUI { stickerInfoPopup = InfoPopup(root, menu) });
        DebugPanel(screen, album);
        return album;
    }

    /// <summary>The button of the main menu, with the badge that bobs while a found sticker's reward waits.</summary>
    public static SceneObject Entrance(SceneObject row, MenuController menu)
    {
        var button = Ui.Button(row, "Album", "album_button", "album", 250).OnTap(menu.OpenAlbum).Owner;
        var badge = Ui.Badge(button).At(112, 40);
        button.Add(new AlbumBtn { alert = badge.Add<AlbumAlertIcon>() });
        return button;
    }

    private static AlbumStickerUI StickerSlot(SceneObject page, int id, StickersAppearancesSO looks)
    {
        var slot = Ui.Group(page, $"Sticker-{id}");
        var image = Ui.Picture(slot, null, Slot, "Image");
        var mask = Ui.Picture(slot, null, Slot, "Flash");
        (mask.Additive, mask.Color) = (true, Color.White with { A = 0 });
        var shine = Ui.Picture(mask.Owner, Sprite.Glow).Tinted(Theme.Gold with { A = 0 });
        (shine.Size, shine.Additive) = (new Vector2(Slot * 1.3f), true);
        shine.Owner.Z = 1;
        // A random start for each slot, so that waiting stickers do not pulse in unison.
        var seconds = Dice.Cosmetic.Range(0f, 3f);
        // The watcher lives on the mask's owner, the object handed to AlbumStickerUI as the flash,
        // with the glow as its child. It also scales the whole slot, number included.
        mask.Owner.Add(new Watcher(() =>
        {
            // A soft pulse of light in the sticker's own shape, and a glow behind it, until the reward is taken.
            seconds += Time.Delta;
            // Peaks about every 1.2 seconds, at pi / 2.6. The cube keeps the light low between
            // peaks: a sine of 0.5 gives 0.125, so the mask's alpha is about 0.07 against 0.55 at
            // the top.
            var pulse = MathF.Pow(MathF.Abs(MathF.Sin(2.6f * seconds)), 3);
            mask.Color = Color.White with { A = 0.55f * pulse };
            shine.Color = Theme.Gold with { A = 0.35f + 0.3f * pulse };
            slot.LocalScale = new Vector3(1 + 0.04f * pulse);
        }));
        Ui.TouchArea(slot, Slot, Slot);
        var number = Ui.Caption(slot, width: 60).Tinted(Theme.MutedText).At(0, -Slot / 2 - 12);
        number.Text = $"{id}";
        return slot.Add(new AlbumStickerUI
        {
            stickerId = id,
            image = image,
            button = slot.Add(new AlphaHitButton { picture = image }),
            stickersAppearances = looks,
            flashMaskImage = mask,
            flash = mask.Owner,
        });
    }

    private static StickerInfoPopup InfoPopup(SceneObject root, MenuController menu)
    {
        // Created ahead of the popup and filled in as the parts are made; the AlbumUI gets it only
        // when every field below is set.
        var info = new StickerInfoPopup { levelLocalizationId = "sticker_stage" };
        var popup = Ui.Popup(root, "StickerInfo", 980, 520, "sticker_missing_title", menu.Back, Depth.Popup);
        popup.Owner.Add(info);
        popup.Title.Translated();
        info.stickerImage = Ui.Picture(popup.Body, null, 300).At(-270, -20);
        var dim = Ui.Picture(info.stickerImage.Owner, null, 300).Tinted(Theme.Night with { A = 0.35f });
        // The sticker's picture starts empty and is set later, so the shade copies the sprite on
        // each refresh. Using the same sprite darkens the sticker's own shape and not a square
        // around it.
        dim.Owner.Add(new Watcher(() => dim.Sprite = info.stickerImage.Sprite));
        var column = Ui.Column(popup.Body, Theme.Gap, anchor: 0.5f).At(190, -10);
        Ui.Label(column, "sticker_hides_in", 480).Tinted(Theme.MutedText).Translated();
        info.levelTextField = Ui.Title(column, "", 480, Theme.TitleText).Tinted(Theme.Gold);
        Ui.Label(column, "sticker_pays", 480).Tinted(Theme.MutedText).Translated();
        var pays = Ui.Row(column, Theme.Gap * 2);
        info.softTextField = Ui.Amount(pays, Icons.Coin);
        info.hardTextField = Ui.Amount(pays, Icons.Gem);
        return info;
    }

    /// <summary>The reset tools, on a panel that hides itself: reachable from a test, never seen by a player.</summary>
    private static void DebugPanel(SceneObject screen, AlbumUI album)
    {
        var panel = Ui.Group(screen, "AlbumDebug");
        var debug = new AlbumDebug { albumUI = album };
        // The buttons call methods of the component, so it is created before them but added to the
        // panel only after both button fields are set.
        debug.clearProgressBtn = Ui.Button(panel, "ClearStickers", null, "restart", 120, 80).OnTap(debug.ClearProgress).Owner;
        debug.setAllUnlockedBtn = Ui.Button(panel, "UnlockStickers", null, "check", 120, 80).At(140, 0).OnTap(debug.SetAllUnlocked).Owner;
        panel.Add(debug);
    }
}
