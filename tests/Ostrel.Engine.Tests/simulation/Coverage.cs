/*
 * Adds up what the games of a run have touched: messages as they are delivered, and board contents
 * once per loaded level. ToString subtracts these from the full enums to name what was missed.
 */
using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Tests.Simulation;

/// <summary>What a run has reached, so that a clean run says how much it is worth.</summary>
public sealed class Coverage : MsgDispatchDelegate
{
    /// <summary>
    /// Boxed enums are equal only when both type and number match, so the three enums can share one
    /// set without clashing.
    /// </summary>
    private static readonly Enum[] Kinds =
    [
        .. Enum.GetValues<ItemTypeEnum>().Except([ItemTypeEnum.ItemType_None]),
        .. Enum.GetValues<PiecesType>(),
        .. Enum.GetValues<PiecesEffectType>(),
    ];

    /// <summary>
    /// Indexed by message number, so Msg_MatchSystem_End has to stay the highest; a larger number
    /// would throw in receiveMsg.
    /// </summary>
    private readonly long[] posted = new long[(int)MsgDispatchType.Msg_MatchSystem_End + 1];
    private readonly HashSet<Enum> met = [];
    private int wins;

    public int Levels { get; private set; }

    public int Refused { get; private set; }

    public long Ticks { get; set; }

    public long Rests { get; set; }

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        posted[(int)msg]++;
        if (msgData is MsgGameOver { victory: true })
            wins++;
    }

    /// <summary>
    /// A refused level counts as a level too: three loaded and one refused give 4 and 1.
    /// </summary>
    public void CountRefusal() => (Levels, Refused) = (Levels + 1, Refused + 1);

    public void CountLevel(MatchDataPool pool)
    {
        Levels++;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            met.UnionWith(pool._items[column, row].getWholeItems().Select(item => (Enum)item.ItemType));
            if (pool._chessBoard[column, row] is { } piece)
                met.UnionWith([piece.PiecesType, piece.EffectType]);
        }
    }

    public override string ToString()
    {
        var unposted = Enum.GetValues<MsgDispatchType>().Where(type => posted[(int)type] == 0);
        return $"""
            {Levels} levels, {Refused} refused at load, {wins} won; {Ticks} ticks, {Rests} rests checked.
            Messages never posted: {string.Join(", ", unposted)}
            Elements never met: {string.Join(", ", Kinds.Except(met))}
            """;
    }
}
