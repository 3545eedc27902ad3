namespace Ziriv.Game.Progression;

/// <summary>A badge that bobs while the shop's free case can be taken.</summary>
public sealed class FreeCaaseIcon : Behaviour
{
    public SceneObject icon = null!;

    /// <summary>When the free case is next free.</summary>
    public DateTime? avalibleDate;

    public void Refresh()
    {
        avalibleDate = TSV.Instance.GetFreeCase().SinceWhenAvailable();
        icon.SetActive(avalibleDate < Clock.Now && TSV.Instance.GetVipModeLevelCap().free_box);
    }

    protected override void OnEnable()
    {
        ShopControllerNew.buyItem += Refresh;
        Refresh();
    }

    protected override void OnDisable() => ShopControllerNew.buyItem -= Refresh;

    protected override void OnUpdate()
    {
        if (avalibleDate < Clock.Now && !icon.ActiveSelf)
        {
            Refresh();
        }

        icon.LocalPosition += new Vector3(0, 0.45f * MathF.Sin(10 * Time.Now), 0);
    }
}
