using Choice = Ziriv.Game.Menus.VipModeWindows.Setting;

namespace Ziriv.Content;

/// <summary>The window in which a VIP race is put together.</summary>
internal static class VipSetup
{
    public static SceneObject Build(SceneObject root, StageMenu stages, MenuController menu)
    {
        var popup = Ui.Popup(root, "VipSetup", 1400, 880, "vip_mode", menu.Back);
        var body = popup.Body;
        Ui.Caption(body, "vip_prize", 300).FromLeft().At(-640, -315);
        var setup = popup.Owner.Add(new VipModeWindows { rewardAmount = Ui.Amount(body, Icons.Coin, Theme.TitleText, -640, -365, anchor: 0).Tinted(Theme.Gold) });
        foreach (var (choice, textId) in new[] { (Choice.stageLenght, "vip_length"), (Choice.turnnsAmount, "vip_bends"), (Choice.playerAmount, "vip_rivals"), (Choice.playersDifficulty, "vip_skill") })
        {
            Row(choice, textId, 330 - 84 * (int)choice, 64, TSV.Instance.GetMaxLvlVipMode(), (cell, level) => Ui.Heading(cell).Text = $"{level + (choice == Choice.playerAmount ? 0 : 1)}");
        }

        Row(Choice.map, "vip_setting", -45, 128, Postcards.Settings.Length, (cell, level) => Ui.Picture(cell, Postcards.Settings[level], 208));
        Row(Choice.weather, "vip_weather", -175, 80, Postcards.Weathers.Length, (cell, level) => Ui.Picture(cell, Postcards.Weathers[level], 52));
        Ui.PrimaryButton(body, "StartVip", "button_race", "flag", 420, 120).At(440, -335).OnTap(stages.StartRace);
        return popup.Owner;

        void Row(Choice choice, string textId, float y, float height, int levels, Action<SceneObject, int> fill)
        {
            Ui.Heading(body, textId, 300).FromLeft().At(-640, y);
            foreach (var level in Enumerable.Range(0, levels))
            {
                var cell = Ui.Card(body, 232, height, name: $"{choice}-{level}").At(-200 + 244 * level, y).Owner;
                var lit = Ui.Picture(cell, Shapes.Panel(232, height, Theme.Violet, Theme.Text));
                fill(cell, level);
                Ui.TouchArea(cell, 232, height);
                cell.Add(new Button { method = () => setup.Clicked(choice, level) });
                cell.Add(new Watcher(() => lit.Enabled = VipModeWindows.IsLit(choice, level)));
            }
        }
    }
}
