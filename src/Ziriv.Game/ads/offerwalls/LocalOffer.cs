namespace Ziriv.Game.Ads;

/// <summary>An invented offer: reach a goal by playing, from the moment it is taken up where <c>Counted</c>.</summary>
public sealed record LocalOffer(string Id, string TextId, int Goal, int Reward, Func<int> Measure, bool Counted);
