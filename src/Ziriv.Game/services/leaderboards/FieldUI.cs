namespace Ziriv.Game.Services;

/// <summary>One row of the weekly table: position, badge, name with score, and avatar. The player's own row opens the profile.</summary>
public sealed class FieldUI : Behaviour
{
    /// <summary>A name and its score fit in so many characters.</summary>
    public const int LongestLine = 23;

    public static readonly Color Unselected = new(0.88f, 0.51f, 0.07f, 1);

    public SpriteRenderer avatar = null!;
    public SpriteRenderer leader = null!;
    public TextLabel nameText = null!;
    public TextLabel position = null!;
    public SceneObject selection = null!;
    public BoxCollider touch = null!;

    /// <summary>The row's table counts seconds on the road, which the row writes as a time.</summary>
    public bool scoresAreTimes;

    /// <summary>No position, the first three, and every other.</summary>
    public Sprite[] _PositionSprites = [];

    private bool _Initialized;
    private Routine? updating;
    private Behaviour? runner;

    public bool IsInitialized => _Initialized;

    public static int Digits(int score) => $"{score}".Length;

    /// <summary>
    /// The name as the row writes it: cut to fit with its score, then the score with thousands separators, or, on the
    /// time table, as a time, since a bare count of seconds says nothing.
    /// </summary>
    public static string Line(string playername, int score, bool time = false)
    {
        var length = time ? UnitsMeasurement.Duration(score).Length : Digits(score);
        if (length + playername.Length > LongestLine)
        {
            playername = $"{playername[..Math.Max(0, LongestLine - 1 - length)]}...";
        }

        return score > 0 ? $"{playername} - {(time ? UnitsMeasurement.Duration(score) : LanguageCulture.Format($"{score:N0}"))}" : playername;
    }

    public static int Badge(int rank) => Math.Clamp(rank, 0, 4);

    public void UpdateField(Behaviour owner, int index, UserScore? userScore)
    {
        runner?.StopRoutine(updating);
        HideAvatar();
        runner = owner;
        updating = owner.StartRoutine(Updating(userScore));
    }

    public void UpdateText(string playername, int score, int rank)
    {
        position.Text = rank == 0 ? "-" : $"{rank}";
        leader.Sprite = _PositionSprites.ElementAtOrDefault(Badge(rank));
        nameText.Text = Line(playername, score, scoresAreTimes);
    }

    public void Select(bool enabled)
    {
        selection.SetActive(enabled);
        touch.Enabled = enabled;
        nameText.Color = enabled ? Color.White : Unselected;
    }

    public void UpdateAvatar(AvatarImage? image)
    {
        if (image?.Sprite is { } sprite)
        {
            avatar.Sprite = sprite;
            avatar.Owner.SetActive(true);
        }
    }

    public void HideAvatar() => avatar.Owner.SetActive(false);

    public void ShowPlayer()
    {
        if (selection.ActiveSelf)
        {
            LeaderboardUI.Instance?.ShowPlayerProfile();
        }
    }

    protected override void OnCreate() => _Initialized = true;

    private IEnumerator Updating(UserScore? row)
    {
        yield return Wait.Until(() => IsInitialized);
        yield return Wait.EndOfStep;
        if (row is null)
        {
            UpdateText(Translations.Get("none_new"), 0, 0);
            Select(false);
            HideAvatar();
            yield break;
        }

        UpdateText((row.Name ?? "").ToUpperInvariant(), row.Score, row.Rank);
        if (row.Rank == 0)
        {
            Select(false);
            HideAvatar();
            yield break;
        }

        Select(GameServicesManager.Instance.IsLocalUser(row.Name ?? ""));
        yield return Avatar(row);
    }

    private IEnumerator Avatar(UserScore row)
    {
        var cache = AvatarsCache.Instance;
        if (cache?.GetAvatar(row.ID) is { } kept)
        {
            yield return Wait.EndOfStep;
            UpdateAvatar(kept);
            yield break;
        }

        if (row.Profile is not { } profile)
        {
            yield break;
        }

        yield return Wait.Until(() => GameServicesManager.Instance.IsUserLoggedIn());
        yield return Wait.Until(() => profile.Image is not null);
        var image = new AvatarImage(row.ID, profile.Image!);
        yield return Wait.EndOfStep;
        UpdateAvatar(image);
        cache?.AddAvatar(image);
    }
}
