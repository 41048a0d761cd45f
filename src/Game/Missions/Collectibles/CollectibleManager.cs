namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A set of pick-ups hidden about a scene. Which of them were taken is kept in one preference string, a "1" or a "0" for each in
/// order, so that a taken one stays gone across launches.
/// </summary>
public sealed class CollectibleManager : Component
{
    public const string DefaultSaveKey = "COLLECTIBLE_BITS";

    /// <summary>The pick-ups; one's place in the list is its id.</summary>
    public required SceneObject[] collectibles;

    /// <summary>Raised once, as the last pick-up is taken.</summary>
    public Action? onAllCollected;

    public string saveKey = DefaultSaveKey;

    public bool[] collected = [];
    public int collectedLength;

    /// <summary>Every pick-up was taken, at load or since; no further one counts.</summary>
    public bool completionTriggered;

    /// <summary>Takes a pick-up, keeps the taking, and shows the count or, for the last one, finishes the set.</summary>
    public void Collect(int id)
    {
        if (completionTriggered || collected[id])
            return;

        collected[id] = true;
        collectibles[id].Active = false;
        collectedLength++;
        Save();
        if (CheckAllCollected())
        {
            Complete();
            return;
        }

        GameManager.Instance?.CreateCelebrationBox($"{collectedLength} / {collectibles.Length}");
    }

    public void Complete()
    {
        completionTriggered = true;
        onAllCollected?.Invoke();
    }

    public void Save()
    {
        Preferences.SetString(saveKey, string.Concat(collected.Select(taken => taken ? '1' : '0')));
        Preferences.Save();
    }

    /// <summary>Whether every pick-up is taken, which a set of none is.</summary>
    public bool CheckAllCollected() => Array.TrueForAll(collected, taken => taken);

    /// <summary>Makes a pick-up's collider a trigger that reports to this set.</summary>
    public void AddRuntimeHook(SceneObject obj, int id)
    {
        obj.Get<Collider>()?.IsTrigger = true;
        obj.Add(new RuntimeCollectible()).Init(this, id);
    }

    protected override void OnWake()
    {
        collected = new bool[collectibles.Length];
        collectedLength = 0;
        string saved = Preferences.GetString(saveKey);
        for (int i = 0; i < collectibles.Length; i++)
        {
            if (i < saved.Length && saved[i] == '1')
            {
                collected[i] = true;
                collectibles[i].Active = false;
                collectedLength++;
            }
            else
            {
                AddRuntimeHook(collectibles[i], i);
            }
        }

        if (CheckAllCollected())
            completionTriggered = true;
    }
}
