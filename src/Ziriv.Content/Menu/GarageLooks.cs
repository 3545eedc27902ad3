/*
 * Builds the garage's tab row and the two panels of looks, all hung on the shelf it is given.
 * Build stores each finished piece in a field of the GarageController, so the controller has to
 * exist first, and the tabs call back into its Show methods. Swatch and Sticker make one button
 * per id and set no place for the card in its row. Neither panel is hidden here.
 */
namespace Ziriv.Content;

/// <summary>The garage's tabs, and the rows of colours and decals that two of them open in place of the upgrades.</summary>
internal static class GarageLooks
{
    private const int Colors = 6;
    private const int Decals = 5;
    private const float TabWidth = 150;

    /// <summary>The plate of a decal's tile, on which its picture lies whole, be it wide or round.</summary>
    private const float PlateWidth = 140;
    private const float PlateHeight = 84;

    public static void Build(SceneObject shelf, GarageController garage, float shelfY)
    {
        garage.buttonUpgradeSelected = Tab(shelf, "upgrade", 0, shelfY, garage.ShowUpgrade);
        garage.buttonColorsSelected = Tab(shelf, "colors", 1, shelfY, garage.ShowColors);
        garage.buttonTiresSelected = Tab(shelf, "decals", 2, shelfY, garage.ShowDecals);

        garage.colors = Ui.Group(shelf, "Colors").At(0, shelfY);
        Backing(garage.colors, 700).At(-55, 0);
        // Ids run from 0 to 5 in array order, so a button's index in the array equals its id. The
        // decals below keep the same rule with 0 to 4.
        garage.colorButtons = [.. Enumerable.Range(0, Colors).Select(id => Swatch(garage.colors, garage, id))];
        // The frame stands 4 units clear of a swatch on each side: 104 by 176 around a card of 96
        // by 168. The decals' frame, 170 by 176 around 162 by 168, keeps the same margin, so a
        // card and its frame must be resized together.
        garage.colorBorder = Frame(garage.colors, 104, 176);

        garage.decalsPanel = Ui.Group(shelf, "Decals").At(0, shelfY);
        Backing(garage.decalsPanel, 920);
        garage.decalButtons = [.. Enumerable.Range(0, Decals).Select(id => Sticker(garage.decalsPanel, garage, id))];
        garage.decalBorder = Frame(garage.decalsPanel, 170, 176);
    }

    private static GarageController.GarageModeButton Tab(SceneObject shelf, string name, int place, float shelfY, Action open)
    {
        // Tabs step by 160, the width of 150 and a gap of 10, so places 0, 1 and 2 have their
        // centres 75, 235 and 395 to the right of Theme.Left.
        var card = Ui.Card(shelf, TabWidth, 64, Theme.Edge with { A = 0.5f }, $"Tab-{name}").At(Theme.Left + TabWidth / 2 + place * (TabWidth + 10), shelfY + 134).Owner;
        Ui.TouchArea(card, TabWidth, 64);
        card.Add(new Button { method = open });
        // Both captions carry the same text at the same spot and differ in tint, so the two must
        // not show together.
        var small = Ui.Caption(card, $"garage_tab_{name}", TabWidth - 12).Tinted(Theme.MutedText).Owner;
        var big = Ui.Caption(card, $"garage_tab_{name}", TabWidth - 12).Tinted(Theme.Text).Owner;
        var plain = Ui.Rectangle(card, TabWidth - 24, 6, Theme.Orange).At(0, -26).Owner;
        return new GarageController.GarageModeButton(small, big, plain);
    }

    private static SceneObject Backing(SceneObject panel, float width) => Ui.Panel(panel, width, 196, "Backing").Owner;

    private static SceneObject Frame(SceneObject panel, float width, float height) =>
        Ui.Picture(panel, Shapes.Panel(width, height, Color.Clear, Theme.Orange), name: "Chosen").Owner;

    private static ColorButton Swatch(SceneObject panel, GarageController garage, int id)
    {
        var card = Ui.Card(panel, 96, 168, name: $"Color-{id}").Owner;
        Ui.TouchArea(card, 96, 168);
        // The coin and the figure both hang in this group, so switching the group through
        // lockedObject takes the whole price with it.
        var locked = Ui.Group(card, "Price").At(0, -52);
        var button = card.Add(new ColorButton
        {
            garage = garage,
            id = id,
            color = Ui.Picture(card, Shapes.Disc(78, Color.White, Theme.Text with { A = 0.7f }), name: "Swatch").At(0, 22),
            priceText = Ui.Amount(locked, Icons.Coin, Theme.SmallText).Tinted(Theme.Gold),
            lockedObject = [locked],
        });
        return button;
    }

    private static DecalButton Sticker(SceneObject panel, GarageController garage, int id)
    {
        var card = Ui.Card(panel, 162, 168, name: $"Decal-{id}").Owner;
        Ui.TouchArea(card, 162, 168);
        var plate = Ui.Picture(card, Shapes.Slab(PlateWidth, PlateHeight, Color.White), name: "Plate").At(0, 22);
        var locked = Ui.Group(card, "Price").At(0, -52);
        // The art's box is 124 by 72, which leaves 8 units of plate at each side and 6 above and
        // below. It starts without a sprite and shares its centre with the plate and the cross.
        return card.Add(new DecalButton
        {
            garage = garage,
            id = id,
            plate = plate,
            icon = Fitted(Ui.Picture(card, null, name: "Art").At(0, 22), PlateWidth - 16, PlateHeight - 12),
            none = Ui.Icon(card, "close", 52, Theme.Night with { A = 0.6f }).At(0, 22).Owner,
            priceText = Ui.Amount(locked, Icons.Coin, Theme.SmallText).Tinted(Theme.Gold),
            lockedObject = [locked],
        });
    }

    /// <summary>
    /// Hands back the same renderer it changed, so the call can stand inside an object initializer.
    /// </summary>
    private static SpriteRenderer Fitted(SpriteRenderer picture, float width, float height)
    {
        (picture.Size, picture.KeepsAspect) = (new Vector2(width, height), true);
        return picture;
    }
}
