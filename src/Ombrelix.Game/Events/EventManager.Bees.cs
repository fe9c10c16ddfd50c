namespace Ombrelix.Game.Events;

/// <summary>What the bees, flowers and hives share. None of it is saved.</summary>
public sealed partial class EventManager
{
    /// <summary>The boost of the best plain flower on the board, before bonuses.</summary>
    public float goldenFlowerBoost;

    public int hiveMergeWarning;

    public int GetHiveMergeWarning() => hiveMergeWarning;

    public void IncreaseHiveMergeWarning() => hiveMergeWarning++;

    public void ResetHiveMergeWarning() => hiveMergeWarning = 0;

    public void RefreshGoldenFlowerBoost()
    {
        if (!IsRoomRebuilding())
            goldenFlowerBoost = OnBoard<FlowerEntity>().Select(flower => flower.flowerBoost).Append(0).Max();
    }

    public void RefreshBeeFlowers()
    {
        if (IsRoomRebuilding())
            return;
        foreach (var bee in OnBoard<CreatureBeeEntity>())
            bee.SetFlowerEntity();
    }

    IEnumerable<T> OnBoard<T>() => GetAllEntitiesOnGameBoard().OfType<T>();
}
