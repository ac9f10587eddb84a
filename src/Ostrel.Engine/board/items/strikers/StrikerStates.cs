namespace Ostrel.Board;

/// <summary>Where a magic box is in its cycle. It takes hits only in the normal state.</summary>
public enum EleMBState
{
    /// <summary>Not used: a box starts normal.</summary>
    MB_State_None = 0,

    /// <summary>Taking hits; the hit at level 1 makes it wait to strike.</summary>
    MB_State_Normal = 1,

    /// <summary>About to strike, when its countdown runs out.</summary>
    MB_State_WaitStrike = 2,

    /// <summary>It has struck; when its countdown runs out it is back at level 2 and normal.</summary>
    MB_State_Recovering = 3,
}

/// <summary>Where a rocket shell is in its cycle. It takes hits only in the normal state.</summary>
public enum EleRSState
{
    /// <summary>Not used: a shell starts normal.</summary>
    RS_State_None = 0,

    /// <summary>Taking hits; the hit at level 1 makes it wait to launch.</summary>
    RS_State_Normal = 1,

    /// <summary>About to launch, when its countdown runs out.</summary>
    RS_State_WaitLaunch = 2,

    /// <summary>It has launched; when its countdown runs out it is back at level 3 and normal.</summary>
    Rs_State_Recovering = 3,
}

/// <summary>Whether an egg is busy showing a reaction.</summary>
public enum EleEggState
{
    /// <summary>Idle, or with reactions queued to show.</summary>
    Egg_State_Normal = 0,

    /// <summary>Showing a reaction until its countdown runs out.</summary>
    Egg_State_Wait = 1,
}
