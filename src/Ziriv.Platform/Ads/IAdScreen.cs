namespace Ziriv.Platform;

/// <summary>What the local network puts over the game in place of an advertisement.</summary>
public interface IAdScreen
{
    const string Path = "Ads/SponsorCard";

    /// <summary>Covers the game, removes itself in a later step and then calls back, once.</summary>
    /// <param name="turn">How many were shown before, so that the sponsors take turns.</param>
    void Play(int turn, bool rewarded, Action closed);
}
