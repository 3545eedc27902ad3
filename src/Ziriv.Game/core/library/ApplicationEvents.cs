/*
 * Turns the engine's pause, focus and quit callbacks into static events. The accessors pass each
 * handler to a hidden Singleton component, which holds the subscriptions and raises them when the
 * engine calls it.
 */
namespace Orbix;

/// <summary>The application's notices, for objects that are not components.</summary>
public static class ApplicationEvents
{
    /// <summary>
    /// Nothing is stored in this class: the first add or remove also finds or creates the
    /// broadcaster, through Instance.
    /// </summary>
    public static event Action<bool>? ApplicationPaused
    {
        add => ApplicationEventBroadcaster.Instance.Paused += value;
        remove => ApplicationEventBroadcaster.Instance.Paused -= value;
    }

    public static event Action<bool>? ApplicationFocused
    {
        add => ApplicationEventBroadcaster.Instance.Focused += value;
        remove => ApplicationEventBroadcaster.Instance.Focused -= value;
    }

    public static event Action? ApplicationQuit
    {
        add => ApplicationEventBroadcaster.Instance.Quitting += value;
        remove => ApplicationEventBroadcaster.Instance.Quitting -= value;
    }

    private sealed class ApplicationEventBroadcaster : Singleton<ApplicationEventBroadcaster>
    {
        public event Action<bool>? Paused;

        public event Action<bool>? Focused;

        public event Action? Quitting;

        /// <summary>
        /// A notice that has no subscribers is dropped, not kept for later ones.
        /// </summary>
        protected override void OnAppPause(bool paused) => Paused?.Invoke(paused);

        protected override void OnAppFocus(bool focused) => Focused?.Invoke(focused);

        protected override void OnAppQuit() => Quitting?.Invoke();
    }
}
