namespace IronSaddle.Game;

/// <summary>Places along the road, each of which can be handed out once.</summary>
sealed class Slots(IEnumerable<float> positions)
{
    readonly float?[] Zpos = [.. positions.Select(z => (float?)z)];

    /// <summary>Hands out one slot by its number, if there is such a slot.</summary>
    public float? Take(int slot)
    {
        var z = Zpos.ElementAtOrDefault(slot);
        if (z is not null)
            Zpos[slot] = null;
        return z;
    }

    /// <summary>Moves each object to a random free slot, for as long as there are any.</summary>
    public void Scatter(IEnumerable<SceneObject> objects, Dice dice)
    {
        var free = Zpos.OfType<float>().ToList();
        foreach (var scattered in objects.Take(free.Count))
        {
            var index = dice.Below(free.Count);
            scattered.Z = free[index];
            free.RemoveAt(index);
        }
    }
}
