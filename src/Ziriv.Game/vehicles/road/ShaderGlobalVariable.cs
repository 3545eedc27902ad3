namespace Ziriv.Game.Vehicles;

/// <summary>Two values that the art follows: how solid a duel's rival is, and how far the map has turned to its hardcore look.</summary>
public sealed class ShaderGlobalVariable : Behaviour
{
    private const float DuelAlpha = 0.7f;

    private bool hardcoreLook;

    public static ShaderGlobalVariable instance { get; private set; } = null!;

    public float AlphaTransparent { get; private set; } = 1;

    public float MapBlend { get; private set; }

    public void Refresh() => AlphaTransparent = Global.isMultiplayerMode ? DuelAlpha : 1;

    public void TransparentOff() => AlphaTransparent = 1;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        StageMenu.selectMode += () => hardcoreLook = Global.hardcoreMode;
    }

    protected override void OnUpdate() => MapBlend = Maths.MoveTowards(MapBlend, hardcoreLook ? 1 : 0, 3 * Time.Delta);
}
