/*
 * Picks the loading card's look each time it is enabled, from Global.sceneToLoad, which
 * SceneFlow.GoTo sets before it loads the transition.
 */
namespace Ziriv.Game.Core;

/// <summary>Chooses between the loading card's two looks.</summary>
public sealed class LoaderWindow : Behaviour
{
    public SceneObject menu = null!;
    public SceneObject gameplay = null!;

    protected override void OnEnable()
    {
        var (toMenu, dailyMode) = (Global.sceneToLoad == SceneFlow.Menu, RaceKind.Current.IsDaily);
        // A daily race shares the menu look, so exactly one of the two objects ends up active.
        menu.SetActive(toMenu || (Global.isDailyRace && dailyMode));
        gameplay.SetActive(!toMenu && !Global.isDailyRace && !dailyMode);
        if (toMenu)
        {
            ShaderGlobalVariable.instance.TransparentOff();
        }
        else
        {
            ShaderGlobalVariable.instance.Refresh();
        }
    }
}
