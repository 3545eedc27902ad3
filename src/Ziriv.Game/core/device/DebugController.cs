namespace Ziriv.Game.Core;

/// <summary>Marks a developer's object, which is removed before a player can see it; its frame counter never runs in a player's game.</summary>
public sealed class DebugController : Behaviour
{
    public int m_frameCounter;
    public float m_timeCounter;
    public float m_refreshTime = 0.1f;
    public float scaledWidth;
    public float scaledHeight;

    protected override void OnCreate() => Owner.Destroy();

    protected override void OnUpdate()
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.Delta;
            m_frameCounter++;
        }
        else
        {
            (m_frameCounter, m_timeCounter) = (0, 0);
        }

        (scaledWidth, scaledHeight) = (Screen.Width / 1600f, Screen.Height / 900f);
    }
}
