namespace Ziriv.Game.Menus;

/// <summary>Shows one of an offer's three ribbons, or none.</summary>
public sealed class FlagToggle : Behaviour
{
    public SceneObject[] _Flags = [];

    public enum FlagType
    {
        DOUBLE,
        BEST_OFFER,
        MOST_POPULAR,
        NONE,
    }

    /// <summary>The ribbon shown last.</summary>
    public FlagType _Flag = FlagType.NONE;

    public void SetFlag(int flag)
    {
        _Flag = (FlagType)Maths.Clamp(flag, 0, (int)FlagType.NONE);
        for (var i = 0; i < _Flags.Length; i++)
        {
            _Flags[i].SetActive(i == flag);
        }
    }
}
