/*
 * Builds tweens from a channel name and a function that runs when the tween's turn comes. That
 * function reads the start value and returns the setter that is then called with eased progress.
 * Number and Vector supply this pattern for plain properties, while rotation, punch and fade bring
 * their own. A tween that begins replaces a begun one with the same target and channel, and a null
 * channel opts out of that.
 */
namespace Ziriv.Engine;

/// <summary>Starts tweens on scene objects.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Vector(target, "position", () => target.Position, value => target.Position = value, position, seconds);

    /// <summary>
    /// Shares its channel with MoveTo, so a local move and a world move replace each other.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Vector(target, "position", () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    /// <summary>
    /// Has a channel apart from MoveY's, so both can run on one object at once.
    /// </summary>
    public static Tween MoveX(this SceneObject target, float x, float seconds) =>
        Number(target, "x", () => target.X, value => target.X = value, x, seconds);

    public static Tween MoveY(this SceneObject target, float y, float seconds) =>
        Number(target, "y", () => target.Y, value => target.Y = value, y, seconds);

    public static Tween MoveLocalX(this SceneObject target, float x, float seconds) =>
        Number(target, "x", () => target.LocalX, value => target.LocalX = value, x, seconds);

    public static Tween MoveLocalY(this SceneObject target, float y, float seconds) =>
        Number(target, "y", () => target.LocalY, value => target.LocalY = value, y, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Vector(target, "scale", () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    /// <summary>
    /// Slerp takes the shorter way round, so a target 270 degrees away is reached by turning 90 the
    /// other way.
    /// </summary>
    public static Tween RotateLocalTo(this SceneObject target, Vector3 euler, float seconds) => new(target, "rotation", seconds, () =>
    {
        var from = target.LocalRotation;
        return t => target.LocalRotation = Quaternion.Slerp(from, Maths.FromEuler(euler), t);
    });

    /// <summary>Kicks the scale by so much and lets it settle back. Punches add up, so none leaves a trace.</summary>
    public static Tween Punch(this SceneObject target, Vector3 kick, float seconds) => new Tween(target, null, seconds, () =>
    {
        var applied = Vector3.Zero;
        return t =>
        {
            // One and a half swings that die away: at t = 1/6 the sine is 1 and the offset is
            // about 0.97 of the kick; at t = 1 it is zero.
            var offset = kick * (MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t) * 1.4f);
            // Adding only the change since the last call leaves room for other punches on the same
            // scale.
            target.LocalScale += offset - applied;
            applied = offset;
        };
    }).Eased(Ease.Linear);

    /// <summary>Fades every sprite and label on and below the object to an alpha.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float seconds) => new(target, "alpha", seconds, () =>
    {
        // Parts and their alphas are gathered once, at the start, so each fades from its own value
        // and a child added later is not faded.
        var parts = target.GetAllInChildren<Graphic>(includeInactive: true).Select(graphic => (graphic, from: graphic.Alpha)).ToList();
        return t => parts.ForEach(part => part.graphic.Alpha = float.Lerp(part.from, alpha, t));
    });

    /// <summary>
    /// The owner ties the tween to an object's life; without a channel, several can run on it side
    /// by side.
    /// </summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Number(owner, null, () => from, set, to, seconds);

    /// <summary>A tween that only takes time: a gap in a sequence, or a delay in real time.</summary>
    public static Tween TweenGap(this SceneObject owner, float seconds) => new(owner, null, seconds, static () => static _ => { });

    /// <summary>
    /// Also true while a tween is still delayed or waiting for its predecessor.
    /// </summary>
    public static bool IsTweening(this SceneObject target) => target.World.Tweens.Any(target);

    /// <summary>
    /// Tweens chained behind the killed ones stop too, even on other objects.
    /// </summary>
    public static void KillTweens(this SceneObject target) => target.World.Tweens.Kill(target);

    private static Tween Number(SceneObject target, string? channel, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, channel, seconds, () =>
        {
            // Read at the start and not at creation, so in a chain a move to 8 after a move to 5
            // sets out from 5.
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    private static Tween Vector(SceneObject target, string channel, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(target, channel, seconds, () =>
        {
            var from = get();
            // Vector3.Lerp does not clamp, so an ease above 1, as OutBack gives, really overshoots
            // the target.
            return t => set(Vector3.Lerp(from, to, t));
        });
}
