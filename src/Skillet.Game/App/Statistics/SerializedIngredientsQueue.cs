namespace Skillet.App;

public sealed class SerializedIngredient
{
    public IngredientType type;

    /// <summary>The position at which it joined the queue, from 0.</summary>
    public int order;
}

/// <summary>The ingredients that the player owns, in the order they were gained.</summary>
public sealed class SerializedIngredientsQueue
{
    public const string SERIALIZED_INGREDIENTS_QUEUE = "serialized_ingredients_queue";

    public List<SerializedIngredient> queue = [];

    /// <summary>False, with a new empty queue, unless the save holds at least one ingredient.</summary>
    public static bool TryDeserialize(out SerializedIngredientsQueue queue)
    {
        var stored = CustomPlayerPrefs.GetRecord<SerializedIngredientsQueue>(
            SERIALIZED_INGREDIENTS_QUEUE,
            stored => stored.queue?.TrueForAll(entry => entry is not null) is true
        );
        queue = stored is { queue.Count: > 0 } ? stored : new();
        return queue == stored;
    }

    /// <summary>An empty queue is never written.</summary>
    public static void Serialize(SerializedIngredientsQueue? queue)
    {
        if (queue is { queue.Count: > 0 })
            CustomPlayerPrefs.SetString(SERIALIZED_INGREDIENTS_QUEUE, Json.Write(queue), saveImmediately: true);
    }

    public void Append(IngredientType type) => queue.Add(new() { type = type, order = queue.Count });
}
