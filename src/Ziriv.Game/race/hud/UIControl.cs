/*
 * Reads the throttle and brake keys each step into two static flags, and answers pointer releases
 * by casting a ray from UICamera and acting on the name of the object hit. Those names choose
 * between reloading the scene, going to the menu, and pausing or resuming through SetPaused.
 * Renaming a control in the scene therefore disconnects it without an error.
 */
namespace Ziriv.Game.Race;

/// <summary>A panel for keyboard and mouse that stands apart from the HUD. It knows its controls by their names.</summary>
public sealed class UIControl : Behaviour
{
    private const float Reach = 500;

    public Camera UICamera = null!;
    public SceneObject pauseMenu = null!;
    public SceneObject? gameOverMenu;
    public SceneObject coinIngameCointainer = null!;
    public SceneObject distanceInGameContainer = null!;
    public SceneObject pauseButton = null!;
    public SceneObject NitrousUiParent = null!;
    public RayHit hit;

    /// <summary>Each pair is the picture released, then pressed.</summary>
    public Sprite[] buttonTex = [];
    public Sprite[] pauseButtonTex = [];
    public Sprite[] brakeButtonTex = [];
    public Sprite[] nitrousButton = [];
    public SpriteRenderer pauseButtonRenderer = null!;
    public SpriteRenderer brakeRenderer = null!;
    public SpriteRenderer nitrousButtonRenderer = null!;
    public SpriteRenderer[] buttonRenders = [];
    public SceneObject? nitrousTransform;
    public SceneObject? brakeTransform;

    /// <summary>
    /// The keys as last seen, so the flags and pictures change only when a key does. A pointer
    /// release clears the public flags but not these, so a key held through it counts again only
    /// after being let go and pressed once more.
    /// </summary>
    private bool throttleHeld;
    private bool brakeHeld;

    public static bool isBrakesOn { get; private set; }

    public static bool isThrottleOn { get; private set; }

    public void upState(Vector3 a)
    {
        (pauseButtonRenderer.Sprite, nitrousButtonRenderer.Sprite, brakeRenderer.Sprite) = (pauseButtonTex[0], nitrousButton[0], brakeButtonTex[0]);
        isBrakesOn = isThrottleOn = false;
        // A ray that hits nothing gives null, which matches no case, so a release elsewhere only
        // resets the pictures and flags.
        switch (Physics.Raycast(UICamera.ScreenToRay(new Vector2(a.X, a.Y)), out hit, Reach, LayerMask.All) ? hit.Owner.Name : null)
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

                // "fShare" and "NitrousButton" answer nothing.
        }

        Array.ForEach(buttonRenders, button => button.Sprite = buttonTex[0]);
    }

    /// <summary>A press starts nothing: the panel acts when the button is let go.</summary>
    public void downState(Vector3 a)
    {
    }

    public void onGameEnd(object sender, EventArgs e) =>
        Array.ForEach([pauseMenu, coinIngameCointainer, distanceInGameContainer, NitrousUiParent, pauseButton], part => part.SetActive(false));

    protected override void OnUpdate()
    {
        // Either key of a pair will do, and swapping one for the other while both are down is no
        // change.
        var (throttle, brake) = (Input.IsHeld(Key.Up) || Input.IsHeld(Key.RightControl), Input.IsHeld(Key.Down) || Input.IsHeld(Key.Space));
        if (throttle != throttleHeld)
        {
            isThrottleOn = throttleHeld = throttle;
            nitrousButtonRenderer.Sprite = nitrousButton[throttle ? 1 : 0];
        }

        if (brake != brakeHeld)
        {
            isBrakesOn = brakeHeld = brake;
            brakeRenderer.Sprite = brakeButtonTex[brake ? 1 : 0];
        }

        if (Input.PointerUp)
        {
            upState(new Vector3(Input.PointerPosition, 0));
        }
    }

    private void SetPaused(bool paused)
    {
        // Resuming sets the scale to 1, whatever it was before the pause.
        Time.Scale = paused ? 0 : 1;
        pauseMenu.SetActive(paused);
        pauseButton.SetActive(!paused);
        // These parts and the pause button show exactly when the pause menu does not.
        Array.ForEach([coinIngameCointainer, distanceInGameContainer, NitrousUiParent], part => part.SetActive(!paused));
    }
}
