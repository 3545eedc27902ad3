/*
 * Steps through a strip of frames, one frame for every framePeriod updates, and hides the object
 * once the strip has played count times. With the defaults the frames change on every fourth
 * update, and the 65th update hides it.
 */
namespace Ziriv.Game.Menus;

/// <summary>Plays a strip of frames, hides itself, and sets off the next coin of a chain on its way.</summary>
public sealed class CoinController : Behaviour
{
    private const int ChainFrame = 4;

    public SpriteRenderer renderer = null!;
    public int frameCount = 16;
    public int count = 1;
    public int framePeriod = 4;
    public CoinController? coin;

    private int counter;
    private int framePeriodCurrent;

    public bool animate { get; private set; }

    public void StartAnimation()
    {
        ShowFrame(0);
        Owner.SetActive(true);
        animate = true;
    }

    public void StopAnimation()
    {
        Owner.SetActive(false);
        animate = false;
    }

    protected override void OnStart()
    {
        // A coin that an earlier one in the chain has already started is not started again.
        if (!animate)
        {
            StartAnimation();
        }
    }

    protected override void OnUpdate()
    {
        if (framePeriodCurrent++ % framePeriod != 0)
        {
            return;
        }

        Owner.SetActive(counter < frameCount * count);
        ShowFrame(counter % frameCount);
        // The next coin sets out when this one shows its fifth frame, so the two overlap.
        if (counter++ == ChainFrame)
        {
            coin?.StartAnimation();
        }
    }

    private void ShowFrame(int frame) => renderer.Window = new Rect((float)frame / frameCount, 0, 1f / frameCount, 1);
}
