/*
 * Fills one row for the player and one for each rival, then, if places are wanted, ranks the bikes
 * by distance and reorders the rows. A result screen does this by itself when enabled; otherwise
 * the caller runs Show.
 */
namespace Ziriv.Game.Race;

/// <summary>The player and the rivals side by side, before a race or after it with their places.</summary>
public sealed class RaceLineUp : Behaviour
{
    /// <summary>
    /// Indexed by place from 0, so at most four bikes can be ranked.
    /// </summary>
    private static readonly string[] PlaceIds = ["1_st", "2_nd", "3_rd", "4_th"];

    /// <summary>The player's first.</summary>
    public PlayerSummary[] rows = [];
    public MissionSummary? mission;
    public bool isResult;

    public void Show(bool withPlaces, float revealAfter = 0)
    {
        var rivals = ModeManager.Active?.carParameter ?? [];
        var flag = $"Flague_{LanguagePopup.ShortLangToInt(LocalizationManager.currentLangId)}";
        rows[0].Init(GameServicesManager.Instance.GetLocalUserName(), GarageController.GetOverall(GarageController.SavedOwnedCar), TSV.Instance.GetAvatarFileName(Global.PlayerAvatarID), flag, 0);
        foreach (var (row, rival) in rows.Skip(1).Zip(rivals))
        {
            row.Init(rival.name, rival.overall, rival.avatar, rival.flagName, revealAfter);
        }

        // By bike and not by name, since two rivals may have drawn the same one.
        var bikes = ModeManager.Instance.cars.OrderByDescending(bike => bike.IsLocalPlayer()).ToList();
        // A player out of lives counts as -1 and drops behind: at 900 metres against rivals at 700
        // and 650, the player comes third. The sort is stable, so a tie goes to the player.
        var standing = bikes.OrderByDescending(bike => bike.IsLocalPlayer() && PlayerCarControl.LifeAmount < 1 ? -1 : bike.GetDistance()).ToList();
        foreach (var (place, bike) in (withPlaces && bikes.Count > 1 ? standing : []).Index())
        {
            // The player leads both lists, so a bike's index is its row's, as long as the manager
            // lists rivals in the order of carParameter.
            var row = rows[bikes.IndexOf(bike)];
            row.Owner.SiblingIndex = place;
            row.pos.Refresh(PlaceIds[place]);
        }
    }

    protected override void OnEnable()
    {
        if (isResult)
        {
            Show(withPlaces: true);
            ShowGoal();
        }
    }

    private void ShowGoal()
    {
        if (Global.isVipMode)
        {
            // Called with rivals too, since InitVipMode itself shows nothing then.
            mission?.InitVipMode();
        }
        else if (Global.isStageRace && ModeManager.Active?.carParameter is null or [])
        {
            mission?.InitObjective();
        }
    }
}
