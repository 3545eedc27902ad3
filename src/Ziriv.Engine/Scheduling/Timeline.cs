namespace Ziriv.Engine;

/// <summary>The clocks of one world.</summary>
internal sealed class Timeline
{
    /// <summary>Sums of steps miss round figures by a hair; a deadline this close counts as reached.</summary>
    public const double Slack = 1e-5;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.Step;

    public double Game { get; private set; }

    public double Real => Steps / 60.0;

    public int Steps { get; private set; }

    public void Advance()
    {
        Steps++;
        Delta = Time.Step * Scale;
        Game += Scale / 60.0;
    }
}
