namespace Hollowmark.Game;

/// <summary>
/// Tells a player that the partner or the server has gone. A host who is left alone plays on; a run that has lost its host or
/// its server ends as a return to the fortress, so nothing is lost with it.
/// </summary>
public sealed class PartingListener : GlobalEventListener
{
    public HMUI_Controller window = null!;
    public Label text = null!;

    static GameManager Session => GameManager.Instance!;

    public override void Disconnected()
    {
        if (GameManager.ResultsAreShown)
            return;
        Session.ShowMessageColor(Texts.Get("Network/Parting/ally"), Color.Yellow, Session.ShowQuestNameSound);
        // A ghost has nobody left to clear the floor for it.
        if (GameManager.LocalHero is { alive: false } ghost)
            ghost.Death();
    }

    public override void NetShutdownBegin(Action<Action> whenDone, ShutdownReason reason)
    {
        if (reason != ShutdownReason.Requested && !GameManager.ResultsAreShown)
            whenDone(() => EndRun(reason));
    }

    public void Confirm()
    {
        window.Hide();
        if (!GameManager.ResultsAreShown)
            Fading.LoadScene(SceneNames.World, useLoadingScreen: false);
    }

    void EndRun(ShutdownReason reason)
    {
        text.Text = Texts.Get(reason == ShutdownReason.HostLost ? "Network/Parting/host" : "Network/Parting/server");
        window.Show();
        // Without a hero the first floor never came, and there is no run to end.
        if (GameManager.LocalHero is not { } hero)
            return;
        Fading.Instance?.Abort();
        if (!hero.alive)
            hero.HP = hero.HP_max / 2;
        Session.ReturnToTheFortress();
        Session.SavePrefs();
    }
}
