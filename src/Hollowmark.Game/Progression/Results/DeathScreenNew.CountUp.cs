/*
 * Plays the results of a run as one routine, CountUp, which adds a line at a time and then brings
 * up the buttons. Each part makes its line through ShowResult, may raise popups on it, and waits.
 * The parts share _pressButton, which OnFrame sets on a release or a pad press: waits made by
 * WaitFor end on it, and loops read it to drop their remaining popups. It stays set until code
 * here clears it, so where it is cleared decides how far one press reaches. Skipping shortens only
 * the show: sums, the sale of the bag and the saved score come out the same.
 */
using static Hollowmark.Game.DeathResultLine.ResultType;

namespace Hollowmark.Game;

public sealed partial class DeathScreenNew
{
    const float LinePause = 0.8f;

    /// <summary>
    /// Started by ShowDeathScreen. Game time stands still from the end of the header on, so the
    /// waits after it have to run on real time.
    /// </summary>
    IEnumerator<Wait> CountUp(Character hero)
    {
        ShowPlace(hero);
        yield return Wait.For(SlowDown());

        // Forgets a press made while the fight slowed down, which would otherwise cut the header
        // short.
        _pressButton = false;
        Session.ChangeState(GameManager.ScreenStates.DEATHSCREEN);
        Require<Animator>().SetBool("ShowHeader", true);
        yield return WaitFor(2.5f);

        Clock.Scale = 0;
        // A test of an editor's map is played on loan: what it brought is not kept, so the sheet claims none of it.
        bool onLoan = Progress.Store.InTrial;
        if (!onLoan)
            yield return ShowRunStatistic(SkillPoints, StatisticTypes.skillPoints);
        yield return Step(CountKills(hero));
        _pressButton = false;
        if (!onLoan)
        {
            yield return ShowRunStatistic(CollectedCoins, StatisticTypes.coins);
            _pressButton = false;
            yield return ShowRunStatistic(CollectedGems, StatisticTypes.gems);
        }
        // A party that comes home alive sells its bags as a lone hero does; nothing else would bring them home.
        if (!onLoan && gameOverType is GameOverType.ReturnToTheFortress or GameOverType.RaidEnd && hero.inventory.Count > 0)
            yield return Step(SellBag(hero));
        yield return Step(CountFloors(hero));
        if (!onLoan)
            yield return Step(CountScore(hero.Player.GetScore()));

        // Set before the last pause, so IsFinished is already true for about a second while the
        // buttons are still to come.
        IsFinished = true;
        _pressButton = false;
        yield return WaitFor(1);
        ShowButtons();
    }

    /// <summary>A wait in real time that a press ends early.</summary>
    Wait WaitFor(float time)
    {
        // The deadline is fixed when the wait is made. A time of 0 is over at the first check.
        float end = Clock.RealTime + time;
        return Wait.Until(() => _pressButton || Clock.RealTime >= end);
    }

    /// <summary>A press skips only the step in which it comes.</summary>
    Wait Step(IEnumerator<Wait> step)
    {
        _pressButton = false;
        return Wait.For(step);
    }

    /// <summary>
    /// Sets the scene around the sheet. The killer panel is hidden first, so it appears only after
    /// Death or RaidDeath.
    /// </summary>
    void ShowPlace(Character hero)
    {
        Session.PauseGO.Active = false;
        CameraController.Instance?.Stop();
        text_locationNameDeath.Text = Session.BossArena ? Session.GetCurrentFloorName() : Words.Place(Session.location);
        TowerGame_ModsManager.Instance?.UpdateUI_Death();
        killer.Object.Active = false;
        if (HeroFell)
            Log.Guard(() => killer.Show(hero.Killer));
    }

    /// <summary>
    /// Eases a fallen hero's fight to a near stop: a frame of 0.02 seconds takes 0.03 off the
    /// scale, from 0.8 to 0.77. For other endings the loop is passed over and the scale stays at
    /// 0.8 during the half second.
    /// </summary>
    IEnumerator<Wait> SlowDown()
    {
        Clock.Scale = 0.8f;
        // A scale of 0, as a menu may set meanwhile, ends the loop as well.
        while (HeroFell && Clock.Scale > 0.1f)
        {
            yield return Wait.EndOfFrame;
            Clock.Scale = MathF.Max(0, Clock.Scale - 1.5f * Clock.Delta);
        }
        yield return Wait.RealSeconds(0.5f);
    }

    DeathResultLine ShowResult(DeathResultLine.ResultType type, object value)
    {
        DeathResultLine line = GetResult(type);
        line.Show($"{value}");
        SFX_Main();
        return line;
    }

    /// <summary>
    /// Not a routine itself: the line appears as soon as this is called, and only the pause is
    /// handed back. A value of 0 or less gets neither line nor pause.
    /// </summary>
    Wait ShowRunStatistic(DeathResultLine.ResultType type, StatisticTypes statistic)
    {
        int value = CharacterStatisticDatabase.GetValue_CurrentRaid(statistic);
        if (value > 0)
            ShowResult(type, value);
        return WaitFor(value > 0 ? LinePause : 0);
    }

    IEnumerator<Wait> CountKills(Character hero)
    {
        if (hero.GetKilledMobsSum() <= 0)
            yield break;
        // The running total starts from the normal kills. With 10 normal, 3 upper and 1 champion,
        // the line goes 10, 13, 14.
        int shown = hero.killedMobs_normal;
        DeathResultLine line = ShowResult(KilledMonsters, shown);
        yield return WaitFor(0.7f);

        // Paired by position with PopupTypes, so the order here must match the order of that enum.
        int[] rarer = [hero.killedMobs_upper, hero.killedMobs_elite, hero.killedMobs_champions, hero.killedMobs_bosses];
        foreach ((DeathResultPopup.PopupTypes kind, int count) in Enum.GetValues<DeathResultPopup.PopupTypes>().Zip(rarer))
        {
            if (count <= 0 || _pressButton)
                continue;
            shown += count;
            UpdateResultValue(KilledMonsters, kind, shown, count, longPopup: true, plus: true);
            SFX_Killed();
            yield return WaitFor(LinePause);
        }
        // Closes the last popup and sets the full sum, which the running total has not reached if
        // a press dropped some kinds.
        line.Show(hero.GetKilledMobsSum().ToString());
        yield return WaitFor(0.2f);
    }

    IEnumerator<Wait> SellBag(Character hero)
    {
        DeathResultLine line = ShowResult(ItemsSell, 0);
        yield return WaitFor(0.4f);

        int total = 0;
        // Walks a copy, since the routine pauses between items and a change to the bag meanwhile
        // would break a direct loop.
        foreach (SO_Item item in hero.inventory.ToArray())
        {
            int price = SalePrice(item);
            if (price == 0)
                continue;
            total += price;
            string pieces = item is SO_ItemUsable { count: >= 2 } stack ? $" (x{stack.count})" : "";
            line.UpdateValues(
                $"{item.InGameTitle}{pieces}: <color=yellow>+{price}</color>",
                item.Icon,
                "+" + total,
                longPopup: false
            );
            SFX_Coins();
            // After a press the loop still adds up the remaining items, but without waiting, so
            // the total stays whole.
            if (!_pressButton)
                yield return Wait.For(WatchPopup(line, atLeast: 0.2f));
        }
        line.Show(_pressButton ? total.ToString() : "+" + total);
        // Paid once, for the whole bag, and the bag is emptied right after, so the same items
        // cannot be counted again.
        Session.BankSale(total);
        hero.inventory.Clear();
        yield return WaitFor(LinePause);
    }

    /// <summary>What the bag fetches when the hero comes home alive.</summary>
    public static int SaleValue(IEnumerable<SO_Item> bag) => bag.Sum(SalePrice);

    /// <summary>A stack is paid whole, unless it is stock brought from the fortress.</summary>
    static int SalePrice(SO_Item item) =>
        item switch
        {
            SO_ItemUsable { passive: true } => 0,
            SO_ItemUsable stack when stack.Stock.Value <= 1 => stack.PriceSell * stack.count,
            _ => item.PriceSell,
        };

    /// <summary>
    /// The first wait gives the popup time to leave its end height; if it still stood there,
    /// IsPopupShowed would be false and the watch would end at once. Neither wait heeds a press, so
    /// the popup on show finishes first.
    /// </summary>
    static IEnumerator<Wait> WatchPopup(DeathResultLine line, float atLeast)
    {
        yield return Wait.RealSeconds(atLeast);
        yield return Wait.While(line.IsPopupShowed);
    }

    IEnumerator<Wait> CountFloors(Character hero)
    {
        int descended = Progress.RealDepth.Value;
        // The current floor counts only when no monsters are left on it. With a depth of 4 and 7
        // floors claimed, the result is 4 while monsters remain and 5 otherwise, shown as "5 of
        // 5".
        int cleared = Maths.Clamp(hero.Player.clearedFloors, 0, descended + (Session.mobsGo.Count == 0 ? 1 : 0));
        if (cleared <= 0)
            yield break;
        string skipped = RunRecord.SkippedFloors > 0 ? $" (+{RunRecord.SkippedFloors})" : "";
        ShowResult(FloorsCleared, $"{cleared}{skipped}{Texts.Pick(" of ", " из ")}{descended + 1}");
        yield return WaitFor(LinePause);
    }

    IEnumerator<Wait> CountScore(int earned)
    {
        // Percentages are added together, not compounded, and the result is rounded down: 333
        // points with modifiers of 4 and 6 give 366.
        int WithBonus(int percent) => Maths.FloorToInt((percent / 100f + 1) * earned);

        // From here the score line counts the modifiers in, and the block's sum would say it twice.
        TowerGame_ModsManager.Instance?.deathText?.Text = "";
        DeathResultLine line = ShowResult(Score, earned);
        List<TowerMod> modifiers = TowerGame_ModsManager.Instance?.modifiersList ?? [];
        yield return WaitFor(modifiers.Count > 0 ? 0.6f : 0);
        int bonus = 0;
        foreach (TowerMod mod in modifiers)
        {
            // Added before the press is tested, and the loop goes on rather than breaking off, so
            // skipped modifiers still count towards the score.
            bonus += mod.modScoreValue;
            if (_pressButton)
                continue;
            yield return Wait.RealSeconds(0.04f);
            string popup = $"{mod.Title} <color=yellow>(+{mod.modScoreValue}%)</color>";
            line.UpdateValues(popup, mod.modIcon, WithBonus(bonus).ToString(), longPopup: true);
            SFX_Score();
            yield return Wait.For(WatchPopup(line, atLeast: 0.5f));
        }
        // Watched to the end, the last tile has risen into the value; cut short, the line shows the whole bonus at once.
        if (_pressButton)
        {
            _pressButton = false;
            line.Show(WithBonus(bonus).ToString());
        }

        // Saves the score with the full bonus, whether or not the tiles were watched. The title
        // changes only when the call answers true.
        if (Session.SaveLeaderboards(WithBonus(bonus)))
        {
            string record = Texts.Pick("Your new record!", "Ваш новый рекорд!");
            line.ChangeTitle($"{Texts.Get(LinesDatabase[Score].baseString)} [<color=yellow>- {record} -</color>]");
        }
    }

    void ShowButtons()
    {
        Play(sfx_showButtons);
        Require<Animator>().SetBool("ShowButtons", true);
        // ButRes is disabled only after ReturnToTheFortress; a raid that came home keeps it.
        Session.ButRes.Interactable = gameOverType != GameOverType.ReturnToTheFortress;
    }
}
