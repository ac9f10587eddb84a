using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Pictures;
using Ostrel.Director;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>From the bottom up.</summary>
internal enum BoardLayer
{
    Buried,
    Spread,
    Floor,
    Standing,

    /// <summary>A piece or blocker that an effect has moved, and which should pass over its neighbours.</summary>
    Lifted,
    Perched,
    Cover,
    Fence,
    Curtain,
}

/// <summary>The blocks to be drawn in one frame, with their poses, sorted into layers.</summary>
internal sealed class BlockLayers
{
    private readonly List<(BlockBase Block, Pose Pose)>[] layers =
        [.. Enum.GetValues<BoardLayer>().Select(_ => new List<(BlockBase, Pose)>())];

    public List<(Pieces Piece, Pose Pose)> Specials { get; } = [];

    public List<(BlockBase Block, Pose Pose)> this[BoardLayer layer] => layers[(int)layer];

    public void Gather(GameDirector director, BoardLayout layout, IBoardMotion motion)
    {
        Specials.Clear();
        foreach (var layer in layers)
            layer.Clear();

        foreach (var cell in MatchDataPool.StoredBoard.byRowsFromTop())
        {
            if (director.itemsAtColumnRow(cell.column, cell.row) is not { } items)
                continue;

            bool near = layout.IsNearView(BoardLayout.ToBoard(cell));
            Add(items.bottomOrderItem, near, motion);
            Add(director.piecesAtColumnRow(cell.column, cell.row), near, motion);
            Add(items.piecesOrderItem, near, motion);
            Add(items.topOrderItem, near, motion);
            foreach (var item in items.otherOrderItemList)
            {
                if (!BlockLooks.IsScenery(item))
                    Add(item, near, motion);
            }
        }
    }

    private void Add(BlockBase? block, bool nearView, IBoardMotion motion)
    {
        // A wide element may reach into the view from a cell far outside it.
        bool inSight = nearView || block is ItemMultiLink or ItemCurtain or ItemBearBottomIce;
        if (block is null || HasLeft(block) || !inSight)
            return;

        var pose = motion.PoseOf(block);
        this[LayerOf(block, pose)].Add((block, pose));
        if (block is Pieces piece && piece.couldSwapMatchDirectly())
            Specials.Add((piece, pose));
    }

    // Collected cats and bears, and opened curtains, stay in their cell's stack for good.
    internal static bool HasLeft(BlockBase block) =>
        block is { MatchState: MatchState.MatchState_MatchOver } or ItemBearBottomIce { beFound: true };

    private static BoardLayer LayerOf(BlockBase block, Pose pose) => block switch
    {
        ItemBearBottomIce => BoardLayer.Buried,
        ItemJam => BoardLayer.Spread,
        ItemCat => BoardLayer.Perched,
        ItemFence => BoardLayer.Fence,
        ItemCurtain => BoardLayer.Curtain,
        ItemBase { OrderType: OrderTypeEnum.OrderType_Bottom } => BoardLayer.Floor,
        ItemBase { OrderType: OrderTypeEnum.OrderType_Top } => BoardLayer.Cover,
        _ => pose.Offset == Vector2.Zero || pose.Scale is { X: < 1, Y: < 1 } ? BoardLayer.Standing : BoardLayer.Lifted,
    };
}
