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

    public void SetFlag(int flag)
    {
        for (var i = 0; i < _Flags.Length; i++)
        {
            _Flags[i].SetActive(i == flag);
        }
    }
}
