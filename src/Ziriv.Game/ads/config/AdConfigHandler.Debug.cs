/*
 * Builds text that shows which sub-configuration is in force and why an interstitial is or is not
 * due. GetDebugString joins the country group, the current sub-configuration and the leftover
 * counters, leaving out parts that have not been chosen. It reads values without creating
 * counters, so looking at the state does not change it.
 */
namespace Orbix.Ads.Internal;

public sealed partial class AdConfigHandler
{
    private const string Highlight = "<color=#EE4422>";

    public string GetDebugString() =>
        (currentCountryGroup is { } group ? Describe(group) : "") + (currentSubConfig is { } sub ? Describe(sub) : "") + DescribeUnusedCounters();

    /// <summary>
    /// An enabled lasting counter "level" at 3 with a threshold of 5 reads "[g][e]level 3&gt;=5
    /// -&gt; False".
    /// </summary>
    public string GetCounterDebugString(AdConfig.Counter counter) =>
        $"{Scope(counter.sessionOnly)}{(counter.enabled ? "[e]" : "[!e]")}{counter.name} {GetCounterValue(counter.name)}{counter.comparison}{ThresholdOf(counter)}"
        + $" -> {IsCounterSatisfied(counter)}";

    private static string Scope(bool sessionOnly) => sessionOnly ? "[s]" : "[g]";

    private static string Lines<T>(string opening, IEnumerable<T> items) => string.Concat(items.Select(item => $"{opening}{item}"));

    private string Describe(AdConfig.CountryGroup group) =>
        $"Subconfig locale: {string.Join(',', group.countries)}\n{string.Concat(group.subconfigs.Select(DescribeChoice))}"
        + (currentSubConfig == group.defaultConfig ? $"\n{Highlight}Default [Current]</color>\n" : "") + "--------";

    /// <summary>
    /// The index counts from 0 in the group's order, which is also the order in which candidates
    /// are tried.
    /// </summary>
    private string DescribeChoice(AdConfig.SubConfig sub, int index)
    {
        var conditions = sub.requiredCounters.Count == 0 ? "\n(No counters)" : Lines("\n\\- ", sub.requiredCounters);
        return sub == currentSubConfig ? $"{Highlight}\nSubconfig {index} [Current]{conditions}\n</color>" : $"\nSubconfig {index}{conditions}\n";
    }

    private string Describe(AdConfig.SubConfig sub) =>
        $"\nEntry enabled: {sub.entryEnabled}\nShow triggers: {(sub.showTriggers.Count == 0 ? "None" : Lines("\n \\- ", sub.showTriggers))}\n\nCurrent ingame conditions:"
        + Lines("\n", sub.counters.Select(counter => $"{GetCounterDebugString(counter)}\n \\- Triggers: {string.Join(',', counter.triggers)}"));

    private string DescribeUnusedCounters()
    {
        // Unused means unused by the current sub-configuration; another one may still need the
        // counter. With none chosen, all saved counters are listed.
        var used = Counters.Select(counter => counter.name).Concat(currentSubConfig?.requiredCounters.Select(need => need.counterName) ?? []);
        var unused = Lines("\n \\- ", counterStatus.All.ExceptBy(used, counter => counter.name).Select(counter => $"{Scope(counter.sessionOnly)}{counter.name} {counter.value}"));
        return unused.Length == 0 ? "" : $"\nUnused counters:{unused}";
    }
}
