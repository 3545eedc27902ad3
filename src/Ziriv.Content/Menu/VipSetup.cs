/*
 * Builds the popup where the player picks a VIP race's length, bends, rivals, skill, map and
 * weather. The VipModeWindows controller is added first: it gets four empty bar groups with
 * LevelCell as the template for their cells. The map and weather cells are made here by Row, each
 * tied to the controller and told its level through Init. The start button hands over to the stage
 * menu's PlayStageVipMode.
 */
namespace Ziriv.Content;

/// <summary>The window in which a VIP race is put together.</summary>
internal static class VipSetup
{
    private const float CellWidth = 232;
    /// <summary>
    /// A cell's width of 232 and a gap of 12. It is also passed on as offsetItem, so that the bars'
    /// cells can share the columns of the map and weather cells.
    /// </summary>
    private const float Pitch = 244;
    /// <summary>
    /// The centre of the first cell. A fourth would be centred at -200 + 3 * 244 = 532 and end at
    /// 648, inside the popup's half width of 700.
    /// </summary>
    private const float FirstCell = -200;
    private const float BarHeight = 64;

    public static SceneObject Build(SceneObject root, StageMenu stages, MenuController menu)
    {
        var popup = Ui.Popup(root, "VipSetup", 1400, 880, "vip_mode", menu.Back);
        var body = popup.Body;
        Ui.Caption(body, "vip_prize", 300).FromLeft().At(-640, -315);
        var setup = popup.Owner.Add(new VipModeWindows
        {
            rewardAmount = Ui.Amount(body, Icons.Coin, Theme.TitleText, -640, -365, anchor: 0).Tinted(Theme.Gold),
            stageLenghtTransform = Bar("vip_length", 0),
            turnnsAmountTransform = Bar("vip_bends", 1),
            playerAmountTransform = Bar("vip_rivals", 2),
            playersDifficultyTransform = Bar("vip_skill", 3),
            levelButton = new("Level", LevelCell),
            offsetSlotsButton = 0,
            offsetItem = Pitch,
        });
        // Set after the initializer because each cell takes setup as its control. The count and
        // the pictures come from the same array, so the level is always a valid index.
        setup.maps = Row(TypeVipModeWindowsSelect.map, "vip_setting", -45, 128, Postcards.Settings.Length, (cell, level) => Ui.Picture(cell, Postcards.Settings[level], 208));
        setup.weather = Row(TypeVipModeWindowsSelect.weather, "vip_weather", -175, 80, Postcards.Weathers.Length, (cell, level) => Ui.Picture(cell, Postcards.Weathers[level], 52));
        Ui.PrimaryButton(body, "StartVip", "button_race", "flag", 420, 120).At(440, -335).OnTap(stages.PlayStageVipMode);
        return popup.Owner;

        SceneObject Bar(string textId, int row)
        {
            // Rows 0 to 3 stand at 330, 246, 162 and 78, which leaves 20 between bars 64 high.
            var y = 330 - 84 * row;
            Ui.Heading(body, textId, 300).FromLeft().At(-640, y);
            return Ui.Group(body, $"Bar-{row}").At(FirstCell, y);
        }

        VipModeWindowsSelect[] Row(TypeVipModeWindowsSelect type, string textId, float y, float height, int count, Action<SceneObject, int> fill)
        {
            Ui.Heading(body, textId, 300).FromLeft().At(-640, y);
            // The spread runs the query once, here. A lazy sequence would build new cells each
            // time it was read.
            return [.. Enumerable.Range(0, count).Select(level =>
            {
                var cell = Ui.Card(body, CellWidth, height).At(FirstCell + Pitch * level, y).Owner;
                var lit = Ui.Picture(cell, Shapes.Panel(CellWidth, height, Theme.Violet, Theme.Text));
                fill(cell, level);
                Ui.TouchArea(cell, CellWidth, height);
                // The lit panel stays in place and is only tinted: white shows it, clear makes it
                // invisible.
                var select = cell.Add(new VipModeWindowsSelect { control = setup, spriteRenderer = lit, selected = Color.White, unselected = Color.Clear });
                select.Init(type, level);
                return select;
            })];
        }
    }

    /// <summary>
    /// Unlike the cells of Row, these swap between two panels of equal size. The picture starts
    /// without a sprite, and the unselected panel is wholly clear, so the card shows alone.
    /// </summary>
    private static void LevelCell(SceneObject cell)
    {
        Ui.Card(cell, CellWidth, BarHeight);
        var look = Ui.Picture(cell, null);
        var caption = Ui.Heading(cell);
        Ui.TouchArea(cell, CellWidth, BarHeight);
        cell.Add(new VipModeWindowsButton
        {
            spriteRenderer = look,
            caption = caption,
            selected = Shapes.Panel(CellWidth, BarHeight, Theme.Violet, Theme.Text),
            unselected = Shapes.Panel(CellWidth, BarHeight, Color.Clear, Color.Clear),
        });
    }
}
