namespace Orbix.Ads;

/// <summary>The mock's overlay: it stays until one of its buttons is pressed.</summary>
public sealed class MockAd : Behaviour
{
    public const string Path = "Ads/MockAd";

    public TextLabel text = null!;
    public SceneObject rewardedButtons = null!;
    public SceneObject interstitialButton = null!;

    private Action<bool>? closed;

    public static void Show(string id, bool isRewarded, Action<bool> closed)
    {
        var ad = Resources.Require<Template<MockAd>>(Path).Spawn();
        ad.Owner.KeepAcrossScenes();
        ad.closed = closed;
        ad.text.Text = $"This is {(isRewarded ? "a rewarded vid" : "an interstitial")}\nAd unit: {id}";
        ad.rewardedButtons.SetActive(isRewarded);
        ad.interstitialButton.SetActive(!isRewarded);
    }

    public void Close(bool result)
    {
        Owner.Destroy();
        Interlocked.Exchange(ref closed, null)?.Invoke(result);
    }
}
