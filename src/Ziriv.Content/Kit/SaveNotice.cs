namespace Ziriv.Content.Kit;

/// <summary>Tells the player, in any scene, when the save was damaged or cannot be written.</summary>
public sealed class SaveNotice : Behaviour
{
    private const float Seconds = 9;
    private const float Width = 760;
    private const float Height = 170;

    /// <summary>Where the notice ends, short of the coin balance's icon.</summary>
    private const float Right = 330;

    /// <summary>In a race, where the notice begins: under the bar of the race's course, over the far road.</summary>
    private const float RaceTop = 415;

    public SceneObject banner = null!;
    public TextLabel text = null!;

    public static void Build()
    {
        var root = Ui.Group(null, "SaveNotice", Depth.Notice);
        root.KeepAcrossScenes();
        // Between the back button, the level and the tabs at the left and the balances at the right, which stay in
        // sight, as does the guide's hand, which points at the shop below the balances or at the screen's foot; in a
        // race, between the standings and the bonus, under the bar of the course.
        var banner = Ui.Card(root, Width, Height, Theme.Red, "SaveTrouble").At(Right - Width / 2, Theme.Top - Height / 2).Owner.Hidden();
        Ui.Icon(banner, "info", 56, Theme.Red).At(-Width / 2 + 50, 0);
        root.Add(new SaveNotice { banner = banner, text = Ui.Paragraph(banner, width: Width - 130, height: Height - 20, size: 28).At(40, 0) });
    }

    protected override void OnUpdate()
    {
        // The notice may outlive the scene it came up in, so it takes the place of the scene that is up.
        var inRace = Scenes.ActiveName is not (SceneFlow.Menu or SceneFlow.Startup or SceneFlow.Transition);
        banner.LocalPosition = banner.LocalPosition with { Y = (inRace ? RaceTop : Theme.Top) - Height / 2 };
        if (!banner.ActiveSelf && App.TakeSaveTrouble() is { } trouble)
        {
            text.Text = trouble == SaveTrouble.ValuesReset
                ? string.Format(Translations.Get("save_reset"), SavedParts.Describe(App.SaveResetKeys))
                : Translations.Get(trouble switch
                {
                    SaveTrouble.RestoredFromBackup => "save_restored",
                    SaveTrouble.RestoredFromBackupUnkept => "save_restored_unkept",
                    SaveTrouble.StartedAfresh => "save_lost",
                    SaveTrouble.FolderInSavesPlace => "save_unwritable_folder",
                    SaveTrouble.DataFolderIsFile => "save_unwritable_file",
                    SaveTrouble.PathTooLong => "save_unwritable_long",
                    _ => "save_unwritable",
                });
            Log.Warning($"[SaveNotice] {trouble}: {text.Text}");
            banner.SetActive(true);
            Owner.TweenGap(Seconds).InRealTime().OnComplete(() => banner.SetActive(false));
        }
    }
}
