namespace Hollowmark.Game;

/// <summary>Built dungeons: rectangular rooms, some of them hand-made, joined by corridors.</summary>
public sealed class GenerateCatacombs : Generation
{
    const float SettleSeconds = 0.5f;

    public void Generate() => Run(Net.IsClient ? WaitWhileFloorGenerate(waitFloor: true) : GenerateCoroutine());

    IEnumerator<Wait> GenerateCoroutine()
    {
        GenerateWalls();
        FinilizeFloor();
        BuildCreatures(rooms[0], character: true, stairsRoom: false);
        if (Net.IsConnected)
        {
            yield return Wait.For(GatherHeroes());
            yield return Wait.RealSeconds(SettleSeconds);
        }
        if (!BuildOtherForRooms())
            yield break;

        // Monsters are awake from here on, and need their paths.
        StartDelayUpdateSoftShadows();
        yield return Wait.RealSeconds(SettleSeconds);
        GenerManager.WasGenerated = true;
    }
}
