namespace Blokhaven;

/// <summary>The trophy at the end of a challenge map. Touching it completes the challenge, once for each profile.</summary>
public sealed class CupChallendge(SceneObject trophy) : MeshObject
{
    private static bool IsWon => QuestHelper.CheckAddCup(GlobalData.saveSlot.worldType);

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);

        // Its chunk is still going through its records, so a cup that is won hides now and goes a moment later.
        trophy.SetActive(!IsWon);
        if (IsWon)
            Delay(RemoveSelf, 0);
    }

    public override void TriggerEnter(Collider other)
    {
        if (!spawn || IsWon || !other.Has<ITake>())
            return;
        GlobalData.saveData.challengeCompleted.Add(GlobalData.saveSlot.worldType);
        GlobalEvent.completedChallenge.Raise();

        // Not sooner: a profile that held the cup but not its quest could never pay the reward.
        GlobalData.Save();
        RemoveSelf();
    }

    private void RemoveSelf() => WorldModifier.DestroyWorldObject(globalPosition, this);
}
