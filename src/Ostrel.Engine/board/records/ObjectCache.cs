namespace Ostrel.Board;

/// <summary>Lends out mission records, so that a cascade does not leave garbage behind.</summary>
public sealed class ObjectCache
{
    private static readonly List<CoordinateInt> listCoordinateInt = [];
    private static ObjectCache? s_ObjectCache;

    private readonly List<RecordMission> m_recordMissionCacheList = [];

    private ObjectCache() { }

    /// <summary>The process's pool, made on first use and dropped when a game exits.</summary>
    public static ObjectCache INS() => s_ObjectCache ??= new ObjectCache();

    /// <summary>The one scratch list, emptied. It is the caller's only until anybody asks again.</summary>
    public static List<CoordinateInt> NewCoordinateIntList()
    {
        listCoordinateInt.Clear();
        return listCoordinateInt;
    }

    /// <summary>An empty mission record: an idle one if the pool has any, else a new one.</summary>
    public RecordMission recordMissionSpawn()
    {
        if (m_recordMissionCacheList.Count == 0)
            return new RecordMission();

        var record = m_recordMissionCacheList[0];
        m_recordMissionCacheList.RemoveAt(0);
        return record;
    }

    /// <summary>Empties the record and takes it back; the caller must not use it again.</summary>
    public void recordMissionDeSpawn(RecordMission obj)
    {
        obj.reset();
        m_recordMissionCacheList.Add(obj);
    }

    /// <summary>Drops the idle records and the pool itself; the next <see cref="INS"/> makes a new one.</summary>
    public void exitGame()
    {
        m_recordMissionCacheList.Clear();
        s_ObjectCache = null;
    }
}
