namespace Ziriv.Art;

/// <summary>Where a race is ridden.</summary>
public enum Setting { Coast, Desert, Snow, City }

/// <summary>What the sky is doing.</summary>
public enum Daylight { Day, Dusk, Night, Overcast }
