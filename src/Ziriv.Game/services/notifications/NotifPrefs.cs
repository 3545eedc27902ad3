namespace Orbix.Notifications;

/// <summary>One special-pack reminder that the manager scheduled itself.</summary>
public sealed class NotifPrefs
{
    public int id { get; set; }

    public string iap_id { get; set; } = "";

    public DateTime date { get; set; }

    public static NotifPrefs NewIAP(int id, string iap_id, DateTime date) => new() { id = id, iap_id = iap_id, date = date };
}
