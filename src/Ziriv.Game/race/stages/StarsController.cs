using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Race;

/// <summary>The saved stars of the stages (-1 locked, 0 open, 1 to 3 won), and a row of three that shows them.</summary>
public sealed class StarsController : Behaviour
{
    public const string SkippedHardcoreKey = "_skipHardcoreStage_";

    public SpriteRenderer[] _Stars = [];
    public Sprite _ActiveSprite = null!;
    public Sprite _InactiveSprite = null!;
    public SceneObject? _Lock;
    public SpriteRenderer? _BG;

    /// <summary>The background by whether the stage is locked and whether the map is hardcore.</summary>
    public Func<bool, bool, Sprite>? background;
    public SceneObject? _OutlineSelected;

    public static string KeyPrefix => Global.isHardcoreMode ? Keys.stageHardcore : Keys.stage;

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
            var progress = Global.isHardcoreMode ? Keys.hardcoreProgress : Keys.storyProgress;
            Preferences.SetInt(progress, Math.Max(Preferences.GetInt(progress), stageID + 1));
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
        _Lock?.SetActive(starsCount < 0);
        _BG?.Sprite = background?.Invoke(starsCount < 0, Global.hardcoreMode);
        for (var i = 0; i < _Stars.Length; i++)
        {
            _Stars[i].Owner.SetActive(starsCount >= 0);
            _Stars[i].Sprite = i < starsCount ? _ActiveSprite : _InactiveSprite;
        }
    }

    public void PinSelected(bool selected) => _OutlineSelected?.SetActive(selected);
}
