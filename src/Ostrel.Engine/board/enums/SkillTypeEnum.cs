namespace Ostrel.Board;

/// <summary>
/// A skill that the host gives a level, which acts on the board at the end of a turn once charged. Those below 100 are
/// charged by moves and work against the player; the others by matched pieces of one colour, and make special pieces.
/// </summary>
public enum SkillTypeEnum
{
    /// <summary>No skill; what the director reports until a collect-charged skill is added.</summary>
    SkillType_None = 0,

    /// <summary>Grows vines over pieces.</summary>
    SkillType_Create_Vine = 1,

    /// <summary>Thickens snow and heaps up more.</summary>
    SkillType_Upgrade_Snow = 2,

    /// <summary>Thickens ice bricks and freezes more cells.</summary>
    SkillType_Upgrade_IceBrick = 3,

    /// <summary>Turns pieces into chocolate.</summary>
    SkillType_Create_Chocolate = 4,

    /// <summary>Turns pieces into colour stones of their own colour.</summary>
    SkillType_Create_ColourStone = 5,

    /// <summary>Gives mushrooms back the level they lost.</summary>
    SkillType_Upgrade_Mushroom = 6,

    /// <summary>Makes hard stones harder.</summary>
    SkillType_Upgrade_HardStone = 7,

    /// <summary>Thickens honey and pours more.</summary>
    SkillType_Upgrade_Honey = 8,

    /// <summary>Takes away pieces of the colours that missions still ask for.</summary>
    SkillType_Steal_Pieces = 9,

    /// <summary>Rebuilds broken fences.</summary>
    SkillType_Repair_Fence = 10,

    /// <summary>Freezes eggs for some turns.</summary>
    SkillType_Freeze_Egg = 11,

    /// <summary>Gives lamps back a level.</summary>
    SkillType_Upgrade_Lamp = 12,

    /// <summary>Wipes the jam off a 2 x 2 block.</summary>
    SkillType_WipeOff_Jam = 13,

    /// <summary>Sets collect pieces back up their drop paths.</summary>
    SkillType_Swap_Collection = 14,

    /// <summary>Makes a horizontal and a vertical line piece.</summary>
    SkillType_Create_HorVerEffect = 100,

    /// <summary>Makes a bomb.</summary>
    SkillType_Create_BombEffect = 101,

    /// <summary>Makes a colour bomb.</summary>
    SkillType_Create_ColorEffect = 102,

    /// <summary>Makes a bomb and a line piece.</summary>
    SkillType_Create_BombLineEffect = 103,

    /// <summary>Makes two fish.</summary>
    SkillType_Create_FishEffect = 104,
}
