namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const float SecondsBeforeRolling = 0.5f;
    const int AboveTheWindows = 15;

    public Counter goldCounter = null!;
    public Counter gemCounter = null!;

    /// <summary>What the counters show, and what has still to roll into them. The player can spend the sum.</summary>
    public int curMoney;
    public int moneyMod;
    public int curGems;
    public int GemsMod;

    /// <summary>Gold, gems and levels gained in this run.</summary>
    public int coinsCounter;
    public int gemsCounter;
    public int skillPointsCounter;

    /// <summary>Keeps the gem counter in view while nothing rolls.</summary>
    public bool showGems;

    float nextMoney;
    UI_RightTopBar.States oldTab;

    /// <summary>A partner who has walked away from the game earns nothing.</summary>
    bool IsAsleep => isConnected && PIM.isPlayerSleeped;

    /// <param name="count">Negative to pay.</param>
    /// <param name="useMod">A gain is raised by the hero's and the tower's bonuses.</param>
    /// <param name="fromCloud">It came from the partner, and is not sent back.</param>
    public void AddMoney(int count, bool useMod = false, bool fromCloud = false)
    {
        if (count > 0)
        {
            if (IsAsleep)
                return;
            if (isConnected && !fromCloud)
                GlobalEventListener_Dungeon.SendEvent_GetGold(count);
            if (useMod)
                count = WithGoldBonus(count);
            coinsCounter += count;
            // The results count what came into the purse: a pile or scrap with this hero's bonus, a sale, the partner's share.
            Stats.Add(StatisticTypes.coins, count);
            // A game killed now, its hero standing or fallen, still brings the gold home.
            KeepRaidOnlineSoon();
        }
        moneyMod += count;
        Announce(goldCounter);
    }

    /// <summary>A gain raised by the hero's gold bonus and the tower's factor.</summary>
    public int WithGoldBonus(int gain) =>
        (int)(TowerModifier * (int)((1 + (Player_Mine()?.getGoldModEffect ?? 0) / 100f) * gain));

    /// <inheritdoc cref="AddMoney"/>
    public void AddCrystall(int i, bool fromCloud = false)
    {
        if (i > 0)
        {
            if (IsAsleep)
                return;
            if (isConnected && !fromCloud)
                GlobalEventListener_Dungeon.SendEvent_GetGems(i);
            if (fromCloud)
                Stats.Add(StatisticTypes.gems, i);
            gemsCounter += i;
            KeepRaidOnlineSoon();
        }
        GemsMod += i;
        Progress.Gems.Value += i;
        Announce(gemCounter);
    }

    public void AddLvl() => skillPointsCounter++;

    /// <summary>Puts the counters in the place of the right-top bar's panel, or gives the place back.</summary>
    public void ShowGoldAndGems(bool show)
    {
        if (show == showGems)
            return;
        showGems = show;
        goldCounter.GetInParents<Canvas>()!.SortOrder += show ? AboveTheWindows : -AboveTheWindows;
        if (show)
            oldTab = rightBar.cur_state;
        rightBar.cur_state = show ? UI_RightTopBar.States.disabled : oldTab;
        rightBar.UpdateTabs();
    }

    public void ForceUpdateGoldAndGems()
    {
        (curMoney, moneyMod) = (curMoney + moneyMod, 0);
        (curGems, GemsMod) = (curGems + GemsMod, 0);
    }

    void Announce(Counter counter)
    {
        nextMoney = Clock.Time + SecondsBeforeRolling;
        counter.Bump();
    }

    void RollCounters()
    {
        if (Clock.Time > nextMoney)
        {
            int gold = Math.Abs(moneyMod) > 100 ? moneyMod / 10 : Math.Sign(moneyMod);
            (curMoney, moneyMod) = (curMoney + gold, moneyMod - gold);
            (curGems, GemsMod) = (curGems + Math.Sign(GemsMod), GemsMod - Math.Sign(GemsMod));
        }
        goldCounter.Show(curMoney, moneyMod);
        gemCounter.Object.Active = showGems || GemsMod != 0;
        gemCounter.Show(curGems, GemsMod);
    }
}
