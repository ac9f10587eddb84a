namespace Ostrel.Board;

/// <summary>Fixed constants, and the steps to a cell's neighbours.</summary>
public static class MatchDefine
{
    /// <summary>A fixed number that no rule of the engine reads.</summary>
    public const int MachineRunLimitStep = 60;

    /// <summary>The base colours, A to F.</summary>
    public const int BaseTinctPiecesType = 6;

    /// <summary>The kinds that form chains: the base colours and the balloon.</summary>
    public const int NumPiecesType = 7;

    /// <summary>The step up, (0, 1).</summary>
    public static readonly CoordinateInt CoorDirection_Top = new(0, 1);

    /// <summary>The step down, (0, -1): the way pieces fall unless a road turns them.</summary>
    public static readonly CoordinateInt CoorDirection_Bottom = new(0, -1);

    /// <summary>The step to the left, (-1, 0).</summary>
    public static readonly CoordinateInt CoorDirection_Left = new(-1, 0);

    /// <summary>The step to the right, (1, 0).</summary>
    public static readonly CoordinateInt CoorDirection_Right = new(1, 0);

    /// <summary>The step up and to the left, (-1, 1).</summary>
    public static readonly CoordinateInt CoorDirection_TopLeft = new(-1, 1);

    /// <summary>The step up and to the right, (1, 1).</summary>
    public static readonly CoordinateInt CoorDirection_TopRight = new(1, 1);

    /// <summary>The step down and to the left, (-1, -1).</summary>
    public static readonly CoordinateInt CoorDirection_BottomLeft = new(-1, -1);

    /// <summary>The step down and to the right, (1, -1).</summary>
    public static readonly CoordinateInt CoorDirection_BottomRight = new(1, -1);

    // Scans take the first neighbour that passes, so the order of these lists decides seeded games.

    /// <summary>Up, down, left, right. Shared: do not change it.</summary>
    public static readonly List<CoordinateInt> FourCoorDirectionList =
        [CoorDirection_Top, CoorDirection_Bottom, CoorDirection_Left, CoorDirection_Right];

    /// <summary>The four diagonal steps: up left, up right, down left, down right. Shared: do not change it.</summary>
    public static readonly List<CoordinateInt> FourSlatDirectionList =
        [CoorDirection_TopLeft, CoorDirection_TopRight, CoorDirection_BottomLeft, CoorDirection_BottomRight];

    /// <summary>The four straight steps, then the four diagonal ones. Shared: do not change it.</summary>
    public static readonly List<CoordinateInt> EightCoorDirectionList =
        [.. FourCoorDirectionList, .. FourSlatDirectionList];

    /// <summary>The step to the neighbour in that direction; (0, 0) for a value that is no direction.</summary>
    public static CoordinateInt toStep(this DirectionTypeEnum direction) => direction switch
    {
        DirectionTypeEnum.Direction_Top => CoorDirection_Top,
        DirectionTypeEnum.Direction_Right => CoorDirection_Right,
        DirectionTypeEnum.Direction_Down => CoorDirection_Bottom,
        DirectionTypeEnum.Direction_Left => CoorDirection_Left,
        _ => default,
    };
}
