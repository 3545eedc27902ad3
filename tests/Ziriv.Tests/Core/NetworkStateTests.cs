/*
 * Checks how connection changes travel from the machine to the game, through Connectivity's static
 * event and through the NetworkState broadcaster. The tests either feed text reports to the
 * receiver or flip LocalNetwork.IsConnected, and collect what the listeners hear as a list of
 * booleans. Handlers put on the shared events are taken off again within the same Ask call.
 */
using Orbix.Networking;

namespace Ziriv.Tests;

public sealed class NetworkStateTests
{
    [Fact]
    public void Only_a_report_of_1_is_online_and_one_receiver_serves_every_component()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var heard = player.Ask(() =>
        {
            var reports = new List<bool>();
            Connectivity.networkStateChange += reports.Add;
            var receiver = Scenes.Find<NetworkStateReceiver>()!;
            // Just the exact text 1 means online; true and the empty string count as offline.
            // Repeated offline reports are passed on one by one, not merged.
            Array.ForEach(["1", "0", "true", "", "1"], receiver.NetworkStateChange);
            Connectivity.networkStateChange -= reports.Add;
            return (string.Join(" ", reports), receiver.Owner.Name, receiver.Owner.Parent == Connectivity.Instance.Owner);
        });
        Assert.Equal(("True False False False True", "NetworkStateReceiver", true), heard);

        var receivers = player.Ask(() =>
        {
            var second = CreationHelper.SpawnScriptInstance<SecondConnectivity>();
            var reports = 0;
            second.onNetworkStateChangeEvent += _ => reports++;
            // Called by hand so that the second component is hooked up before the report is sent.
            // It must reuse the existing receiver, so the count stays at one.
            second.Start();
            Scenes.Find<NetworkStateReceiver>()!.NetworkStateChange("1");
            return (Scenes.FindAll<NetworkStateReceiver>().Count(), reports);
        });
        Assert.Equal((1, 1), receivers);
    }

    [Fact]
    public void The_machines_changes_reach_the_game_and_the_queries_ask_it_each_time()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var seen = player.Ask(() =>
        {
            var (network, reports) = ((LocalNetwork)Outside.Get<INetwork>(), new List<bool>());
            Connectivity.networkStateChange += reports.Add;
            network.IsConnected = false;
            // Read while disconnected and kept in a tuple, because the queries ask the machine
            // anew and would answer differently after the next line.
            var offline = (Connectivity.Instance.IsInternetConnected, Connectivity.Instance.IsConnectedWifi(), Connectivity.Instance.IsConnectedFast(), NetworkState.IsConnected);
            network.IsConnected = true;
            Connectivity.networkStateChange -= reports.Add;
            return (offline, Connectivity.Instance.IsConnectedMobile(), NetworkState.IsConnected, string.Join(" ", reports));
        });

        Assert.Equal(((false, false, false, false), false, true, "False True"), seen);
    }

    [Fact]
    public void The_broadcaster_hears_each_change_but_none_while_the_game_is_paused()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var heard = player.Ask(() =>
        {
            var (network, broadcaster, reports) = ((LocalNetwork)Outside.Get<INetwork>(), (LocalNetworkStateBroadcaster)NetworkState.Broadcaster, new List<bool>());
            broadcaster.StateChanged += reports.Add;
            network.IsConnected = false;
            broadcaster.onApplicationPause(true);
            network.IsConnected = true;
            // Both changes fall within the pause and are not replayed on resume. Ending on false,
            // the state before the pause, makes the later true a real change.
            network.IsConnected = false;
            broadcaster.onApplicationPause(false);
            network.IsConnected = true;
            broadcaster.StateChanged -= reports.Add;
            return string.Join(" ", reports);
        });

        Assert.Equal("False True", heard);
    }

    /// <summary>
    /// A second component on the same base class, whose Start hooks it up to the receiver.
    /// </summary>
    private sealed class SecondConnectivity : ConnectivityBase
    {
        public void Start() => InitInternal();
    }
}
