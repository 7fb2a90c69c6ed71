using System.Diagnostics;

namespace Hollowmark.Online.Tests;

/// <summary>How long to wait for something. The game runs on its frames and the network on the machine's time, so both must run out.</summary>
sealed class Patience(Func<float> gameTime)
{
    const float GameSeconds = 60;
    static readonly TimeSpan MachineTime = TimeSpan.FromMilliseconds(3 * RelayProtocol.TimeoutMilliseconds);

    readonly Stopwatch waited = Stopwatch.StartNew();
    readonly float began = gameTime();

    public bool IsOver => waited.Elapsed > MachineTime && gameTime() > began + GameSeconds;
}
