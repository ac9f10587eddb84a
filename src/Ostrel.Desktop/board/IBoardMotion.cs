using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>What the running effects do to each block. Asked every frame, for some blocks twice.</summary>
public interface IBoardMotion
{
    Pose PoseOf(BlockBase block);

    /// <summary>Called once the floor is drawn, for effects that belong under the pieces and their covers.</summary>
    void DrawUnderPieces(Canvas canvas)
    {
    }
}
