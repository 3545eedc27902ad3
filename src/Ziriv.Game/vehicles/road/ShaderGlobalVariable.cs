namespace Ziriv.Game.Vehicles;

/// <summary>
/// Two values that the art follows for the whole run: how solid a duel's rival is, under the name that
/// <see cref="transparent"/> gives, and "_Val", how far the stage map has turned to its hardcore look.
/// </summary>
public sealed class ShaderGlobalVariable : Behaviour
{
    public const string MapLook = "_Val";
    private const float DuelAlpha = 0.7f;
    private const float LookChangePerSecond = 3;

    /// <summary>The name of the shared value that the rivals' paint takes its opacity from.</summary>
    public string transparent = "";

    /// <summary>The opacity last written.</summary>
    public float _AlphaTransparent = 1;

    /// <summary>0 before the map has chosen a look, 1 the normal look, 2 the hardcore look.</summary>
    public int day;

    public static ShaderGlobalVariable instance { get; private set; } = null!;

    public void Refresh()
    {
        _AlphaTransparent = Global.isMultiplayerMode ? DuelAlpha : 1;
        ShaderGlobals.SetGlobalFloat(transparent, _AlphaTransparent);
    }

    public void TransparentOff()
    {
        _AlphaTransparent = 1;
        ShaderGlobals.SetGlobalFloat(transparent, _AlphaTransparent);
    }

    /// <summary>Turns the map toward the look of the mode chosen on it; a look already reached or under way starts nothing.</summary>
    public void RefreshMapShader()
    {
        if (Global.hardcoreMode && day != 2)
        {
            StopAllRoutines();
            StartRoutine(TurnMap(2, 1));
        }
        else if (!Global.hardcoreMode && day != 1)
        {
            StopAllRoutines();
            StartRoutine(TurnMap(1, 0));
        }
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        (instance, _AlphaTransparent) = (this, 1);
    }

    protected override void OnStart()
    {
        Refresh();
        RaceLaunch.KindChosen += RefreshMapShader;
        ShaderGlobals.SetGlobalFloat(MapLook, 0);
    }

    protected override void OnDestroy() => RaceLaunch.KindChosen -= RefreshMapShader;

    private IEnumerator TurnMap(int look, float target)
    {
        day = look;
        var value = ShaderGlobals.GetGlobalFloat(MapLook);
        while (value != target)
        {
            value = Maths.MoveTowards(value, target, LookChangePerSecond * Time.Delta);
            ShaderGlobals.SetGlobalFloat(MapLook, value);
            yield return null;
        }
    }
}
