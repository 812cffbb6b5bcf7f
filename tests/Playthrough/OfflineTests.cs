/*
 * Plays a whole level while listening to the runtime's own network events, and expects none
 * although the services' hosts are set to a loopback server. It then connects to that server
 * itself, because an empty queue proves something only if the listener can hear.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Net;
using System.Net.Sockets;
using Brisklane;
using Zk;

namespace Critterfold.Playthrough;

public sealed class OfflineTests : PlaythroughTest
{
    [Fact]
    public void A_whole_level_opens_no_socket_even_with_every_service_set_up()
    {
        using var server = new LoopbackServer();
        using var watch = new NetworkWatch();
        LaunchAt(level: 1);
        (PublisherSettings.Current.apiHost, PublisherSettings.Current.sharedSecret) = (server.Address, "secret");
        ChannelSettings.Current.timeHost = ChannelSettings.Current.locationHost = server.Address;

        Bot.PlayUntil(() => Prefs.GetInt("CompleteEvent") == 1);

        Assert.Empty(watch.Events);

        // The watch does see a connection when there is one.
        using var client = new TcpClient();
        // Authority strips the scheme and leaves the address and port that IPEndPoint.Parse takes.
        client.Connect(IPEndPoint.Parse(new Uri(server.Address).Authority));
        Assert.Contains("ConnectStart", watch.Events);
    }

    /// <summary>Hears of every name lookup, request and connection that this process begins.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// A concurrent queue, since events are written on whichever thread raises them.
        /// </summary>
        public ConcurrentQueue<string?> Events { get; } = new();

        /// <summary>
        /// The base constructor already calls this for sources that exist, before a constructor
        /// body here could run, so it must not count on one.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName is "ConnectStart" or "RequestStart" or "ResolutionStart")
                Events.Enqueue(written.EventName);
        }
    }
}
