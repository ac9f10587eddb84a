namespace Ostrel.Board;

/// <summary>A level's skill. Those below 100 are charged by moves, the others by collected pieces.</summary>
public enum SkillTypeEnum
{
    SkillType_None = 0,
    SkillType_Create_Vine = 1,
    SkillType_Upgrade_Snow = 2,
    SkillType_Upgrade_IceBrick = 3,
    SkillType_Create_Chocolate = 4,
    SkillType_Create_ColourStone = 5,
    SkillType_Upgrade_Mushroom = 6,
    SkillType_Upgrade_HardStone = 7,
    SkillType_Upgrade_Honey = 8,
    SkillType_Steal_Pieces = 9,
    SkillType_Repair_Fence = 10,
    SkillType_Freeze_Egg = 11,
    SkillType_Upgrade_Lamp = 12,
    SkillType_WipeOff_Jam = 13,
    SkillType_Swap_Collection = 14,
    SkillType_Create_HorVerEffect = 100,
    SkillType_Create_BombEffect = 101,
    SkillType_Create_ColorEffect = 102,
    SkillType_Create_BombLineEffect = 103,
    SkillType_Create_FishEffect = 104,
}
