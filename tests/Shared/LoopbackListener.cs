using System.Net;
using System.Net.Sockets;

namespace Tests.Shared;

/// <summary>An HTTP listener on a free loopback port, for the tests that stand in for a server.</summary>
internal static class LoopbackListener
{
    // A free port is only free until somebody else takes it, which on a busy machine can happen before it is bound.
    public static HttpListener Start(out Uri root)
    {
        for (var tries = 1; ; tries++)
        {
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                root = new Uri($"http://{probe.LocalEndpoint}/");
            }

            var listener = new HttpListener { Prefixes = { root.ToString() } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (tries < 5)
            {
                listener.Close();
            }
        }
    }
}
