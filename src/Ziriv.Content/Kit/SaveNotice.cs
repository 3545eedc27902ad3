namespace Ziriv.Content.Kit;

/// <summary>Tells the player, in any scene, when the save was damaged or cannot be written.</summary>
public sealed class SaveNotice : Behaviour
{
    private const float Seconds = 9;

    public SceneObject banner = null!;
    public TextLabel text = null!;

    public static void Build()
    {
        var root = Ui.Group(null, "SaveNotice", Depth.Notice);
        root.KeepAcrossScenes();
        var banner = Ui.Card(root, 1300, 120, Theme.Red, "SaveTrouble").At(0, Theme.Top - 60).Owner.Hidden();
        Ui.Icon(banner, "info", 64, Theme.Red).At(-580, 0);
        root.Add(new SaveNotice { banner = banner, text = Ui.Paragraph(banner, width: 1120, height: 100).At(40, 0) });
    }

    protected override void OnUpdate()
    {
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
