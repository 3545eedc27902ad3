using Orbix.Rater;
using Orbix.Rater.Standard;

namespace Ziriv.Game.Services;

/// <summary>The game's rater: offered after a race once the rater's stage is open, in the window that the configuration picks.</summary>
public sealed class StandardRater : StandardRaterBase<StandardRater>
{
    public const string DefaultTrigger = "show_apprater_1";
    public const string OldWindowPath = "Rater/RaterWindowOld";
    public const string NewWindowPath = "Rater/RaterWindowNew";

    public RaterWindow? activeWindow;

    public override void Init() => Init(
        () => SessionInfo.Session, () => SessionInfo.GameCounter, () => SessionInfo.GameBalance, () => SessionInfo.WonInARow, CanShowRaterWindow, ShowRaterWindow);

    public bool ShowDefault()
    {
        if (MenuTutorialControler.DailyTutorialAvailable() || StarsController.GetStarsStatic(RemoteConfig.configValues.rater_stage_id) == -1)
        {
            return false;
        }

        return Show(DefaultTrigger);
    }

    public bool CanShowDefault() => CanShow(DefaultTrigger);

    public bool IsShowing() => activeWindow.IsAlive();

    public void ForceLater()
    {
        if (IsShowing())
        {
            activeWindow!.RateLater();
        }
    }

    /// <summary>The window outlives the race scene that is being left when it opens.</summary>
    public void ShowRaterWindow()
    {
        activeWindow = CreationHelper.Spawn<RaterWindow>(RaterWindowVariant != 0 ? NewWindowPath : OldWindowPath, Vector3.Zero);
        activeWindow.Owner.KeepAcrossScenes();
    }

    public bool CanShowRaterWindow() => true;
}
