using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Race;

/// <summary>The saved stars of the stages (-1 locked, 0 open, 1 to 3 won), and a row of three that shows them.</summary>
public sealed class StarsController : Behaviour
{
    public const string SkippedHardcoreKey = "_skipHardcoreStage_";

    public SpriteRenderer[] _Stars = [];
    public SceneObject? _Lock;
    public Sprite _InactiveSprite = null!;
    public Sprite _ActiveSprite = null!;
    public SpriteRenderer? _BG;
    public Sprite? _LockedBGSprite;
    public Sprite? _UnlockedBGSprite;
    public Sprite? _LockedBGSpriteHardcore;
    public Sprite? _UnlockedBGSpriteHardcore;
    public SceneObject? _Outline;
    public SceneObject? _OutlineSelected;

    /// <summary>The stage shown is open.</summary>
    public bool Available = true;

    public static string KeyPrefix => Global.isHardcoreMode ? Keys.stageHardcore : Keys.stage;

    /// <summary>The saved key of the furthest stage reached in the stage races under way, story or hardcore.</summary>
    public static string ProgressKey => Global.isHardcoreMode ? Keys.hardcoreProgress : Keys.storyProgress;

    public static int GetStarsStaticNormalMode(int stageID) => Preferences.GetInt(Keys.stage + stageID, stageID == 0 ? 0 : -1);

    public static int GetStarsStatic(int stageID)
    {
        if (!Global.isHardcoreMode)
        {
            return GetStarsStaticNormalMode(stageID);
        }

        var reached = stageID == 0
            ? GetStarsStaticNormalMode(0) > 0
            : (Global.highestWonStage >= stageID || Global.highestStage > stageID)
                && (Preferences.GetInt(Keys.stageHardcore + (stageID - 1)) > 0 || Preferences.GetInt(SkippedHardcoreKey + (stageID - 1)) != 0);
        return ModeManager.HardcoreModeAvailable() && reached ? Preferences.GetInt(Keys.stageHardcore + stageID, -1) : -1;
    }

    public int GetStars(int stageID) => GetStarsStatic(stageID);

    public void SetStars(int stageID, int starsCount) => RecordStars(stageID, starsCount);

    /// <summary>Records a result, which never lowers the stars; a win opens the next stage.</summary>
    public static void RecordStars(int stageID, int starsCount)
    {
        var best = Math.Max(Preferences.GetInt(KeyPrefix + stageID, -1), starsCount);
        Preferences.SetInt(KeyPrefix + stageID, best);
        if (!Global.isHardcoreMode)
        {
            Preferences.SetInt($"version1.10helper{stageID}", best);
            Global.highestStage = Math.Max(Global.highestStage, stageID);
            Global.highestWonStage = starsCount > 0 ? Math.Max(Global.highestWonStage, stageID) : Global.highestWonStage;
        }

        if (starsCount > 0)
        {
            RecordStars(stageID + 1, 0);
            Preferences.SetInt(ProgressKey, Math.Max(Preferences.GetInt(ProgressKey), stageID + 1));
        }
    }

    /// <summary>The stars of a stage, or its lock; a count past the stages or the stars shows nothing new.</summary>
    public void ShowStars(int stageID, int starsCount)
    {
        if (stageID <= TSV.Instance.StagesCount && starsCount <= _Stars.Length)
        {
            ShowStars(starsCount);
        }
    }

    public void ShowStars(int starsCount)
    {
        Available = !SetLock(starsCount);
        for (var i = 0; Available && i < _Stars.Length; i++)
        {
            _Stars[i].Sprite = i < starsCount ? _ActiveSprite : _InactiveSprite;
        }
    }

    /// <summary>Shows the lock or the stars, and the background of a locked or an open stage of the mode; answers whether it is locked.</summary>
    public bool SetLock(int starsCount)
    {
        var locked = starsCount < 0;
        _Lock?.SetActive(locked);
        Array.ForEach(_Stars, star => star.Owner.SetActive(!locked));
        var background = Global.hardcoreMode ? (locked ? _LockedBGSpriteHardcore : _UnlockedBGSpriteHardcore) : locked ? _LockedBGSprite : _UnlockedBGSprite;
        _BG?.Sprite = background ?? _BG.Sprite;
        return locked;
    }

    public void PinSelected(bool selected)
    {
        _Outline?.SetActive(!selected);
        _OutlineSelected?.SetActive(selected);
    }
}
