namespace Ziriv.Content.Kit;

/// <summary>The parts of a button.</summary>
public sealed record ButtonView(SpriteRenderer Face, TextLabel Label, SpriteRenderer? Icon)
{
    public SceneObject Owner => Face.Owner;

    public ButtonView At(float x, float y, float z = 0)
    {
        Owner.At(x, y, z);
        return this;
    }

    /// <summary>Makes it a menu <see cref="Button"/>, which turns grey while it is not interactable.</summary>
    public ButtonView OnTap(Action action)
    {
        var button = Owner.Add(new Button { method = action });
        return GreyedUnless(() => button.Interactable);
    }

    /// <summary>Makes it a <see cref="GameButton"/>, which also answers while other fingers or riding keys are down.</summary>
    public ButtonView OnRaceTap(Action action)
    {
        var button = Owner.Add(new GameButton { method = action });
        return GreyedUnless(() => button.Interactable);
    }

    /// <summary>Acts only when the answer changes, so that a screen may also grey the button for reasons of its own.</summary>
    public ButtonView GreyedUnless(Func<bool> enabled)
    {
        Greyed(Owner, enabled);
        return this;
    }

    /// <summary>Gives <paramref name="owner"/> the theme's disabled look while <paramref name="enabled"/> says no; its texts stay readable.</summary>
    public static void Greyed(SceneObject owner, Func<bool> enabled)
    {
        var wasEnabled = true;
        owner.Add(new Watcher(() =>
        {
            if (enabled() != wasEnabled)
            {
                wasEnabled = !wasEnabled;
                var look = owner.Get<GraphicGroup>() ?? owner.Add<GraphicGroup>();
                (look.Grey, look.Alpha) = wasEnabled ? (0, 1f) : (1, 0.6f);
            }
        }));
    }
}
