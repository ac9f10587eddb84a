using Ostrel.Board;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>What the running effects do to each block. The painter asks once or twice a frame for every block.</summary>
public interface IBoardMotion
{
    Pose PoseOf(BlockBase block);
}
