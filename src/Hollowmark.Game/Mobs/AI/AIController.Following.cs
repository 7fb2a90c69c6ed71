/*
 * Keeps a creature near its leader while it has no target, and sends coin collectors after dropped
 * coins. Walk calls Follow, which tries to spot a coin, then to fetch one, and only then heels.
 * Spotting takes two calls: one scans a block of coins and stores an index, a later one turns that
 * index into secondTarget. Distances here are squared, so a FetchDistance of 64 means 8 units.
 */
namespace Hollowmark.Game;

public partial class AIController
{
    const float HeelDistance = 1.3f;
    const int CoinsInAScan = 10;
    const float FetchDistance = 64;
    const float AbandonedCoinDistance = 100;

    /// <summary>The leader of a pet, a mercenary or a mind-controlled monster.</summary>
    public SceneObject? followTarget;

    /// <summary>The coin that it is fetching.</summary>
    public SceneObject? secondTarget;

    float checkNext;

    /// <summary>The block of coins that the next scan looks at.</summary>
    int multiplyCheckIndex;

    /// <summary>The best coin of the last scan, or -1.</summary>
    int tempCheckIndex;

    /// <summary>The squared distance of that coin from the leader.</summary>
    float minCheckDistance;

    bool IsFetching => secondTarget != null && secondTarget.ActiveInScene;

    void Follow(SceneObject leader, float heroDistance)
    {
        if (Has(ADDITIONAL_BEHAVIORS.GOLD_COLLECT) && !IsFetching && TrySpotCoin(leader))
            return;
        if (IsFetching)
        {
            Fetch(secondTarget!.Position);
            return;
        }
        // A dead leader stops the following only in a networked session; a fetch under way has
        // already returned above.
        if (Net.IsConnected && !IsAlive(leader))
            return;

        var distance = DistanceTo(leader.Position);
        if (distance <= HeelDistance)
        {
            if (_ai != null)
                _ai.Destination = Vec2.Infinity;
            rigid.Velocity = Vec2.Zero;
            anim.SetBool("Move", false);
            Rotate(leader.Position - Position);
            return;
        }

        speed_mod = 1;
        runSpeed = distance > 5 ? 1.35f : 0.95f;
        // Half a unit from the leader on the follower's own side: from (1.2, 0) with the leader at
        // the origin, squared distance 1.44, it heads for (0.5, 0) and not into the leader.
        var beside = leader.Position + (Position - leader.Position).Normalized * 0.5f;
        MoveMain(distance > 2 ? leader.Position : beside, heroDistance, rotateMe: true);
    }

    void Fetch(Vec2 coin)
    {
        // Without this the path follower would halt its usual distance short of the coin;
        // TrySpotCoin switches it back.
        if (_ai != null)
            _ai.GoesToExactEnd = true;
        var distance = DistanceTo(coin);
        if (distance >= AbandonedCoinDistance)
        {
            secondTarget = null;
            return;
        }
        if (distance >= 2)
            speed_mod = 1;
        MoveMain(coin, distance, rotateMe: true);
    }

    bool TrySpotCoin(SceneObject leader)
    {
        if (_ai != null)
            _ai.GoesToExactEnd = false;
        var coins = GameManager.Instance!.dropCoins;
        if (Now <= checkNext || coins.Count == 0)
            return false;

        // The list may have changed since the scan, so the stored index is tested again before
        // use.
        if (tempCheckIndex >= 0 && tempCheckIndex < coins.Count && IsLying(coins[tempCheckIndex]))
        {
            secondTarget = coins[tempCheckIndex];
            (tempCheckIndex, multiplyCheckIndex, checkNext) = (-1, 0, Now + 0.25f);
            return true;
        }
        // Drops a coin that has left the scene, since MoveMain takes any non-null secondTarget as
        // a reason to let the path turn the creature.
        secondTarget = null;
        tempCheckIndex = ScanNextCoins(coins, leader.Position);
        checkNext = Now + 0.1f;
        return false;
    }

    /// <summary>
    /// With 25 coins, successive calls look at indexes 0-9, 10-19 and 20-24, then start over, which
    /// bounds the cost of one step.
    /// </summary>
    int ScanNextCoins(List<SceneObject> coins, Vec2 leader)
    {
        if (multiplyCheckIndex * CoinsInAScan >= coins.Count)
            multiplyCheckIndex = 0;
        var first = multiplyCheckIndex++ * CoinsInAScan;
        var best = -1;
        minCheckDistance = 9999;
        for (var i = first; i < Math.Min(first + CoinsInAScan, coins.Count); i++)
        {
            if (!IsLying(coins[i]))
                continue;
            var distance = Vec2.DistanceSquared(coins[i].Position, leader);
            // Nearness is measured from the leader but sight from the creature; sight comes last,
            // so it is tested only for a coin that would win.
            if (distance < FetchDistance && distance < minCheckDistance && CanSee(coins[i].Position))
                (best, minCheckDistance) = (i, distance);
        }
        return best;
    }

    static bool IsLying(SceneObject? coin) => coin != null && coin.ActiveInScene;
}
