/*
 * Loads a stretch's cravings from numbered table rows, splits them into a standard list, taken in
 * order, and a random one, drawn from, and picks the next craving from either. The place in the
 * standard list is the holder's own quantity; picking does not move it, but
 * DevourerRequestSlot.SetUpNewRequest does when it starts a new standard craving.
 */
namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>The cravings of a stretch of levels. Its quantity counts the standard ones handed out so far.</summary>
public sealed class DevourerRequestHolder : GameEntity
{
    public const int MaxRows = 21;

    public readonly List<DevourerRequest> devourerRequestStandard = [];
    public readonly List<DevourerRequest> devourerRequestRandom = [];

    /// <summary>The quantity of the Devourer's level from which these cravings come up.</summary>
    public int number;

    public IEnumerable<DevourerRequest> AllRequests => devourerRequestStandard.Concat(devourerRequestRandom);

    /// <summary>Reads the rows whose keys are the holder's own with _0, _1 and so on added.</summary>
    public override void LoadData(TableRow row)
    {
        for (var rowNumber = 0; rowNumber < MaxRows; rowNumber++)
        {
            // A gap does not end the loop: with rows _0 and _2 but no _1, both load. _20 is the
            // last key read.
            if (row.Table[$"{entityID}_{rowNumber}"] is not { Exists: true } requestRow)
                continue;
            var request = new DevourerRequest(this, rowNumber, requestRow);
            (request.random ? devourerRequestRandom : devourerRequestStandard).Add(request);
        }
    }

    public static bool IsRequestBlocked(List<EntityFamily> newList, EntityFamily familyToCheck, bool checkBlock) =>
        checkBlock && newList.Contains(familyToCheck);

    public DevourerRequest? FindDevourerRequestByNumber(int requestNumber) =>
        AllRequests.FirstOrDefault(request => request.number == requestNumber);

    /// <summary>
    /// The count handed out doubles as the index of the next: at 0 it gives the first, and with
    /// three in the list, at 3, null.
    /// </summary>
    public DevourerRequest? GetStandardDevourerRequest() => devourerRequestStandard.ElementAtOrDefault(GetQuantity());

    public DevourerRequest? GetRandomDevourerRequest(int lastNumber)
    {
        if (devourerRequestRandom.Count == 0)
            return null;
        var pool = GetRandomDevourerRequestList(lastNumber, checkBlock: true);
        if (pool.Count == 0)
        {
            Log.Info("ERROR!!! There should always be at least 1 request even with blocking. "
                + "Create a new request ignoring blocking.");
            // Only the blocking is dropped. The last number stays excluded, so the pool can still
            // be empty and the result null, as when the one random craving is the last one.
            pool = GetRandomDevourerRequestList(lastNumber, checkBlock: false);
        }
        return pool.Count == 0 ? null : Random.Pick(pool);
    }

    public List<DevourerRequest> GetRandomDevourerRequestList(int lastNumber, bool checkBlock)
    {
        var blocked = GetBlockDevourerRequestManager().GetBlockedDevourerRequestFamilies();
        // A request whose creature cannot be found drops out, since the block check needs that
        // creature's family.
        return devourerRequestRandom.FindAll(request =>
            request.number != lastNumber
            && GetDevourerManager().IsCreatureInAnotherTask(request.requiredEntityID)
            && GetDungeonManager().FindPhysicalEntity(request.requiredEntityID) is { } creature
            && !IsRequestBlocked(blocked, creature.GetEntityFamilyForParser(), checkBlock));
    }
}
