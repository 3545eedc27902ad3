/*
 * Moves the marker to the chosen title and recolours just that title and the one chosen before.
 */
namespace Ziriv.Game.Menus;

/// <summary>A row of titles with a marker behind the chosen one.</summary>
public sealed class Tabs : Behaviour
{
    public Color _ActiveTabColor;
    public Color _InactiveTabColor;
    public TextLabel[] _TabTexts = [];
    public SceneObject _Selector = null!;

    /// <summary>
    /// Starts at 0, so a first Activate(0) changes nothing: the layout must already show that tab
    /// chosen.
    /// </summary>
    private int _LastActive;

    public void Activate(int index)
    {
        if (index != _LastActive)
        {
            _Selector.Position = _TabTexts[index].Owner.Position + Vector3.UnitZ;
            _TabTexts[_LastActive].Color = _InactiveTabColor;
            _TabTexts[index].Color = _ActiveTabColor;
            _LastActive = index;
        }
    }
}
