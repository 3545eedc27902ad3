namespace Ziriv.Game.Race;

/// <summary>A panel for keyboard and mouse that stands apart from the HUD. It knows its controls by their names.</summary>
public sealed class UIControl : Behaviour
{
    private const float Reach = 500;

    public Camera UICamera = null!;
    public SceneObject pauseMenu = null!;

    /// <summary>The coins, the distance, the nitro and the pause button.</summary>
    public SceneObject[] raceObjects = [];
    public Face nitrousButton = null!;
    public Face brakeButton = null!;
    public Face[] otherButtons = [];

    private bool throttleHeld;
    private bool brakeHeld;

    public static bool isThrottleOn { get; private set; }

    public static bool isBrakesOn { get; private set; }

    public void upState(Vector2 point)
    {
        isThrottleOn = isBrakesOn = false;
        Array.ForEach([nitrousButton, brakeButton, .. otherButtons], button => button.Show(pressed: false));
        switch (Physics.Raycast(UICamera.ScreenToRay(point), out var hit, Reach, LayerMask.All) ? hit.Owner.Name : null)
        {
            case "PlayAgain":
                Scenes.Load(Scenes.ActiveName);
                break;
            case "mainmenu":
                Scenes.Load(SceneFlow.Menu);
                break;
            case "resume":
                SetPaused(false);
                break;
            case "pauseIngame":
                SetPaused(true);
                break;
        }
    }

    public void onGameEnd() => Array.ForEach([pauseMenu, .. raceObjects], part => part.SetActive(false));

    protected override void OnUpdate()
    {
        var (throttle, brake) = (Input.IsHeld(Key.Up) || Input.IsHeld(Key.RightControl), Input.IsHeld(Key.Down) || Input.IsHeld(Key.Space));
        if (throttle != throttleHeld)
        {
            nitrousButton.Show(isThrottleOn = throttleHeld = throttle);
        }

        if (brake != brakeHeld)
        {
            brakeButton.Show(isBrakesOn = brakeHeld = brake);
        }

        if (Input.PointerUp)
        {
            upState(Input.PointerPosition);
        }
    }

    private void SetPaused(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        pauseMenu.SetActive(paused);
        Array.ForEach(raceObjects, part => part.SetActive(!paused));
    }

    /// <summary>A button's two pictures.</summary>
    public sealed record Face(SpriteRenderer Renderer, Sprite Released, Sprite Pressed)
    {
        public void Show(bool pressed) => Renderer.Sprite = pressed ? Pressed : Released;
    }
}
