namespace Ziriv.Game.Race;

/// <summary>The share of a race's money, in percent, that each further video on the result screen pays.</summary>
public static class StoryModeAdsBonusParams
{
    public static int[] softParams = [];

    public static int GetParameter(int adCounter) => adCounter >= 0 && adCounter < softParams.Length ? softParams[adCounter] : 1;
}
