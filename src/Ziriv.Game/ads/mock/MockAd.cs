namespace Orbix.Ads;

/// <summary>The mock's overlay: it stays until one of its buttons is pressed.</summary>
public sealed class MockAd : Behaviour
{
    public const string Path = "Ads/MockAd";

    public TextLabel text = null!;
    public SceneObject rewardedButtons = null!;
    public SceneObject interstitialButton = null!;

    public string adId = "";
    public bool isRewarded;
    public MockAdSetter? setter;

    public static void Show(string id, bool isRewarded, MockAdSetter setter)
    {
        var ad = Resources.Require<Template<MockAd>>(Path).Spawn();
        ad.Owner.KeepAcrossScenes();
        (ad.adId, ad.isRewarded, ad.setter) = (id, isRewarded, setter);
        ad.text.Text = $"This is {(isRewarded ? "a rewarded vid" : "an interstitial")}\nAd unit: {id}";
        ad.rewardedButtons.SetActive(isRewarded);
        ad.interstitialButton.SetActive(!isRewarded);
    }

    /// <summary>Answers once, however many of its buttons are pressed in the step.</summary>
    public void Close(bool result)
    {
        Owner.Destroy();
        Interlocked.Exchange(ref setter, null)?.AdClosed(adId, result);
    }
}
