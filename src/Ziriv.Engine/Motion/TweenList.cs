/*
 * Steps a world's tweens in the order they were added. Kill only marks a tween as done; Advance
 * drops the marked ones after its loop, so indices stay valid while tweens run.
 */
namespace Ziriv.Engine;

/// <summary>The running tweens of one world.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(SceneObject target) => tweens.Exists(tween => tween.Target == target && !tween.IsDone);

    public void Kill(SceneObject target) => tweens.FindAll(tween => tween.Target == target).ForEach(tween => tween.Kill());

    public void KillRivalsOf(Tween newcomer)
    {
        foreach (var tween in tweens)
        {
            // The newcomer has not begun yet, so it spares itself, as well as tweens still waiting
            // their turn.
            if (tween.HasBegun && tween.Channel is not null && tween.Target == newcomer.Target && tween.Channel == newcomer.Channel)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(float delta)
    {
        // The count is taken beforehand, so a tween added by a callback first runs in the next
        // call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(delta);
            }
            catch (Exception exception)
            {
                // Without this, a tween that throws would fail again in every step.
                tweens[i].Kill();
                Log.Error($"[Tween] Failed on {tweens[i].Target}", exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
