namespace Ostrel.Board;

/// <summary>Where a magic box is in its cycle. It takes hits only in the normal state.</summary>
public enum EleMBState
{
    MB_State_None = 0,
    MB_State_Normal = 1,
    MB_State_WaitStrike = 2,
    MB_State_Recovering = 3,
}

/// <summary>Where a rocket shell is in its cycle. It takes hits only in the normal state.</summary>
public enum EleRSState
{
    RS_State_None = 0,
    RS_State_Normal = 1,
    RS_State_WaitLaunch = 2,
    Rs_State_Recovering = 3,
}

/// <summary>Whether an egg is busy showing a reaction.</summary>
public enum EleEggState
{
    Egg_State_Normal = 0,
    Egg_State_Wait = 1,
}
