namespace Ostrel.Messages;

/// <summary>
/// The kinds of message. Unless noted, the class that carries one has the same name without the underscore. Hosts may
/// store the numbers, so they never change. "End of a turn" below means the moment the board has come to rest after
/// a move, before the level is decided; "a tick" is one call of <c>GameDirector.matchGameLoop</c>.
/// </summary>
public enum MsgDispatchType
{
    /// <summary>Never posted: it opens the numbering.</summary>
    Msg_MatchSystem_Start = 0,

    /// <summary>
    /// No data: the player's operation is about to change the board. Posted before an accepted swap (a forced one
    /// too), before a refused one (then <see cref="Msg_PiecesSwapBeObstruct"/> follows), when a tap on a special
    /// piece is taken, and when the shuffle, hammer, cross, bomb, row, column or random booster is accepted.
    /// </summary>
    Msg_ChessBoardWillChange = 1,

    /// <summary>
    /// <see cref="MsgSwapPieces"/>: the board has exchanged two pieces at once, and the host shows them moving. Posted
    /// when a swap starts, and again when, its swap time over, it goes back for want of a match (a forced swap only
    /// when both pieces are alike).
    /// </summary>
    Msg_SwapPieces = 2,

    /// <summary>
    /// <see cref="MsgNormalMatchChain"/>: posted by the match engine in a frame whose scan found chains, once their
    /// special pieces are made, their pieces set matching and the blasts of balloons among them started.
    /// </summary>
    Msg_NormalMatchChain = 3,

    /// <summary>
    /// <see cref="MsgPiecesDrop"/>: posted by the refill in each frame in which pieces fall or slide, and by the
    /// gravity refill when new pieces start to fall in above the board. Never with an empty list.
    /// </summary>
    Msg_PiecesDrop = 4,

    /// <summary>
    /// A portal passage has ended, and a copy that showed a piece, or its fly or ice box, going into the entry is gone:
    /// the copy's id is the <c>ulong</c> in <c>CommonData</c>. One message per copy; the piece is in the exit's cell.
    /// </summary>
    Msg_TransmitOver = 5,

    /// <summary>
    /// <see cref="MsgPiecesMatch"/>: a hit from outside a chain has reached a piece, which starts matching, opens as a
    /// gift or loses a level. Not posted for colour bombs, nor for the pieces a combination uses up.
    /// </summary>
    Msg_PiecesMatch = 6,

    /// <summary>
    /// <see cref="MsgFishStartFly"/>: posted by the match engine when fish take off, each with its target chosen,
    /// together with the cells that the splash round their start will hit.
    /// </summary>
    Msg_FishStartFly = 7,

    /// <summary>
    /// <see cref="MsgHorizontalMatch"/>: a line effect along a row starts, a rocket shell's too. Not posted for the
    /// lines of a combination of two special pieces or of the cross and line boosters.
    /// </summary>
    Msg_HorizontalMatch = 8,

    /// <summary>
    /// <see cref="MsgVerticalMatch"/>: a line effect along a column starts, a rocket shell's too. Not posted for the
    /// lines of a combination of two special pieces or of the cross and line boosters.
    /// </summary>
    Msg_VerticalMatch = 9,

    /// <summary><see cref="MsgBombMatch"/>: a bomb piece's blast starts, before it strikes any cell.</summary>
    Msg_BombMatch = 10,

    /// <summary>
    /// <see cref="MsgColorMatch"/>: with <c>Cof_ColorMatchModel</c> 1, a colour bomb fires at a colour, listing every
    /// target it will hit.
    /// </summary>
    Msg_ColorMatch = 11,

    /// <summary>
    /// <see cref="MsgColorMatchInProcess"/>: with <c>Cof_ColorMatchModel</c> 1, one per target in list order, as the
    /// colour bomb reaches it. A target that is gone or already matching by its turn posts nothing.
    /// </summary>
    Msg_ColorMatchInProcess = 12,

    /// <summary>
    /// <see cref="MsgColorMatchEnd"/>: with <c>Cof_ColorMatchModel</c> 1, the last message of a colour bomb; the
    /// targets still there start matching now.
    /// </summary>
    Msg_ColorMatchEnd = 13,

    /// <summary>
    /// <see cref="MsgColorMatchLaunch"/>: with <c>Cof_ColorMatchModel</c> other than 1, a colour bomb fires. After
    /// <c>Cof_ColorMatchLaunchToEmitDelay</c> it starts picking its targets, one at a time.
    /// </summary>
    Msg_ColorMatchLaunch = 14,

    /// <summary>
    /// <see cref="MsgColorMatchJoinEmit"/>: a colour bomb launched alone has picked a target, one every
    /// <c>Cof_ColorMatchEmitInterval</c>, and sent a ray to it.
    /// </summary>
    Msg_ColorMatchJoinEmit = 15,

    /// <summary>
    /// <see cref="MsgColorMatchJoinReach"/>: a ray of a colour bomb launched alone reaches its target,
    /// <c>Cof_ColorMatchEmitFlyTime</c> after its emit. A target that has left the board or begun to match gets none.
    /// </summary>
    Msg_ColorMatchJoinReach = 16,

    /// <summary>
    /// <see cref="MsgColorMatchJoinOver"/>: a colour bomb launched alone finds no more targets, and all its rays have
    /// arrived.
    /// </summary>
    Msg_ColorMatchJoinOver = 17,

    /// <summary>
    /// <see cref="MsgColorMatchOver"/>: a colour bomb launched alone bursts, just after
    /// <c>Cof_ColorMatchEmitOverToBurstDelay</c> has passed since its join-over (a frame later when it picked
    /// nothing); the targets still there start matching now.
    /// </summary>
    Msg_ColorMatchOver = 18,

    /// <summary>
    /// <see cref="MsgLineWithLineMatch"/>: two swapped line pieces combine into a cross; its lines start after its
    /// wait, without messages of their own.
    /// </summary>
    Msg_LineWithLineMatch = 19,

    /// <summary>
    /// <see cref="MsgFishWithLineMatch"/>: posted twice for a fish swapped with a line piece, when the swap lands
    /// and when the pair's wait ends and the fish take off.
    /// </summary>
    Msg_FishWithLineMatch = 20,

    /// <summary>
    /// <see cref="MsgFishWithFishMatch"/>: posted twice for two swapped fish, when the swap lands and when the pair's
    /// wait ends and the fish take off.
    /// </summary>
    Msg_FishWithFishMatch = 21,

    /// <summary>
    /// <see cref="MsgFishWithBombMatch"/>: posted twice for a fish swapped with a bomb, when the swap lands and when
    /// the pair's wait ends and the fish take off.
    /// </summary>
    Msg_FishWithBombMatch = 22,

    /// <summary>
    /// <see cref="MsgBombWithLineMatch"/>: a swapped bomb and line piece combine into a cross three cells wide; its
    /// rows, then its columns, strike after their waits, without messages of their own.
    /// </summary>
    Msg_BombWithLineMatch = 23,

    /// <summary><see cref="MsgBombWithBombMatch"/>: two swapped bombs combine, before their blast strikes.</summary>
    Msg_BombWithBombMatch = 24,

    /// <summary>
    /// <see cref="MsgColorWithNormalEffectMatch"/>: with <c>Cof_ColorMatchModel</c> 1, a colour bomb swapped with a
    /// fish, line or bomb starts, listing the pieces it will convert.
    /// </summary>
    Msg_ColorWithNormalEffectMatch = 25,

    /// <summary>
    /// <see cref="MsgColorWithNormalEffectMatchInProcess"/>: with <c>Cof_ColorMatchModel</c> 1, one per listed piece
    /// in list order, <c>Cof_EffectColorWithEffectEachWaitTime</c> apart. The combination has no closing message.
    /// </summary>
    Msg_ColorWithNormalEffectMatchInProcess = 26,

    /// <summary>
    /// <see cref="MsgColorWithEffectMatchLaunch"/>: with <c>Cof_ColorMatchModel</c> other than 1, a colour bomb
    /// swapped with a fish, line or bomb starts. It picks and converts its targets one at a time, as a lone one does.
    /// </summary>
    Msg_ColorWithEffectMatchLaunch = 27,

    /// <summary>
    /// <see cref="MsgColorWithEffectMatchJoinEmit"/>: a colour bomb combined with a special piece has picked a
    /// target, one every <c>Cof_ColorMatchEmitInterval</c>, and sent a ray to it.
    /// </summary>
    Msg_ColorWithEffectMatchJoinEmit = 28,

    /// <summary>
    /// <see cref="MsgColorWithEffectMatchJoinReach"/>: a ray of a colour bomb combined with a special piece reaches
    /// its target, <c>Cof_ColorMatchEmitFlyTime</c> after its emit; one for every target.
    /// </summary>
    Msg_ColorWithEffectMatchJoinReach = 29,

    /// <summary>
    /// <see cref="MsgColorWithEffectMatchJoinOver"/>: a colour bomb combined with a special piece finds no more
    /// targets, and all its rays have arrived.
    /// </summary>
    Msg_ColorWithEffectMatchJoinOver = 30,

    /// <summary>
    /// <see cref="MsgColorWithEffectMatchOver"/>: a colour bomb combined with a special piece is done,
    /// <c>Cof_ColorMatchEmitOverToBurstDelay</c> after its join-over; the converted pieces fire
    /// <c>Cof_ColorMatchBurstToAutoStartDelay</c> later.
    /// </summary>
    Msg_ColorWithEffectMatchOver = 31,

    /// <summary>
    /// <see cref="MsgColorWithColorMatch"/>: two swapped colour bombs combine; after
    /// <c>Cof_ColorWithColorMatchWaitTime</c> they hit every cell of the match zone.
    /// </summary>
    Msg_ColorWithColorMatch = 32,

    /// <summary>
    /// <see cref="MsgItemMatch"/>: an element has taken a hit it accepts (a fence too), or a cat or a bear in honey
    /// has been collected. An ice crusher reports its ice with <see cref="Msg_IceCrusherWork"/> instead.
    /// </summary>
    Msg_ItemMatch = 33,

    /// <summary>
    /// <see cref="MsgBombPropMatch"/>: the bomb booster strikes: once with all its cells, or once per ring when
    /// <c>Cof_BombPropMatchHandleType</c> is 0.
    /// </summary>
    Msg_BombPropMatch = 34,

    /// <summary>
    /// <see cref="MsgStepToEffect"/>: in the finale of a won move-limited level, a move left over has turned a piece
    /// into a special piece; one every <c>Cof_StepToEffectGapTime</c> while moves are left.
    /// </summary>
    Msg_StepToEffect = 35,

    /// <summary>
    /// <see cref="MsgChameleonEffect"/>: at the end of a turn in which a move was used, chameleon pieces have changed
    /// colour.
    /// </summary>
    Msg_ChameleonEffect = 36,

    /// <summary>
    /// <see cref="MsgShuffle"/>: the shuffle booster, or a board without a possible swap, has shuffled the pieces;
    /// posted once the level has entered <c>GameState_DelayToNext</c> to show it. A failed shuffle posts nothing.
    /// </summary>
    Msg_Shuffle = 37,

    /// <summary>
    /// <see cref="MsgRandomChangeToEffectPieces"/>: the conversion calls of <c>GameDirector</c>, or reward items due,
    /// have made at least one piece special; the level then pauses for <c>Cof_RandomChangeToEffectWaitTime</c>.
    /// </summary>
    Msg_RandomChangeToEffectPieces = 38,

    /// <summary>
    /// <see cref="MsgScoreUpdate"/>: at the end of a tick that scored, first of the three progress messages.
    /// </summary>
    Msg_ScoreUpdate = 39,

    /// <summary>
    /// <see cref="MsgMissionUpdate"/>: at the end of a tick that advanced missions, after the score. Also posted,
    /// without records, the moment a gift raises the chocolate target.
    /// </summary>
    Msg_MissionUpdate = 40,

    /// <summary>
    /// <see cref="MsgStatisticUpdate"/>: at the end of a tick that added to the statistics, after the missions.
    /// </summary>
    Msg_StatisticUpdate = 41,

    /// <summary>
    /// <see cref="MsgChocolateSpread"/>: at the end of a turn whose move left the chocolate alone, black chocolate, or
    /// ripe white chocolate, has swallowed a neighbouring piece; the piece is deleted right after this message.
    /// </summary>
    Msg_ChocolateSpread = 42,

    /// <summary>
    /// <see cref="MsgChocolateGrow"/>: at the end of a turn whose move left the white chocolate alone, a young one has
    /// ripened.
    /// </summary>
    Msg_ChocolateGrow = 43,

    /// <summary>
    /// <see cref="MsgMarshmallowSpread"/>: at the end of a turn whose move left the marshmallow alone, a lump has
    /// crept under a neighbouring piece.
    /// </summary>
    Msg_MarshmallowSpread = 44,

    /// <summary>
    /// <see cref="MsgMarshmallowGrow"/>: at the end of a turn whose move left the marshmallow alone, a net has grown
    /// over the piece on a lump.
    /// </summary>
    Msg_MarshmallowGrow = 45,

    /// <summary>Never posted.</summary>
    Msg_PoppingCandyCollect = 46,

    /// <summary>
    /// <see cref="MsgItemMove"/>: every frame of <c>GameState_Matching</c>, even with an empty list, once the flies
    /// and ice boxes have followed their pieces.
    /// </summary>
    Msg_ItemMove = 47,

    /// <summary>
    /// <see cref="MsgItemFlyJump"/>: at the end of a turn in which a move was used, flies have jumped to neighbouring
    /// pieces; once a turn at most.
    /// </summary>
    Msg_ItemFlyJump = 48,

    /// <summary>
    /// <see cref="MsgItemFlyBreakDown"/>: at the end of a turn, a fly that a hit had marked has split; one message
    /// per fly.
    /// </summary>
    Msg_ItemFlyBreakDown = 49,

    /// <summary>
    /// A chain's splash on a neighbouring cell has stopped at the fly that covers it, which such a splash does not
    /// hit; the fly's id is the <c>ulong</c> in <c>CommonData</c>.
    /// </summary>
    Msg_ItemFlyParry = 50,

    /// <summary>
    /// <see cref="MsgItemEggMatch"/>: an egg shows one of the hits queued on it, each after the one before has had
    /// its time.
    /// </summary>
    Msg_ItemEggMatch = 51,

    /// <summary>
    /// <see cref="MsgItemEggBrood"/>: an egg has hatched, at the end of a turn, or as soon as it is ready with
    /// <c>Cof_EggBroodImmediately</c>.
    /// </summary>
    Msg_ItemEggBrood = 52,

    /// <summary>
    /// <see cref="MsgItemCollectionCreate"/>: during play, a collection creator knocked down to level 1 has thrown a
    /// collect piece onto a free cell.
    /// </summary>
    Msg_ItemCollectionCreate = 53,

    /// <summary>
    /// <see cref="MsgItemTransBoard"/>: at the end of a turn in which a move was used, the cycles of moving boards
    /// turn by one cell; one message per board that hands on its contents.
    /// </summary>
    Msg_ItemTransBoard = 54,

    /// <summary>
    /// <see cref="MsgGiftPiecesMatch"/>: during play, a gift piece that was hit has given way to what the level's gift
    /// table drew; one message per gift.
    /// </summary>
    Msg_GiftPiecesMatch = 55,

    /// <summary>
    /// <see cref="MsgJellyCakeBombStart"/>: a jelly cake whose cells are all eaten starts to blow, at the end of a
    /// turn, or at once with <c>Cof_JellyBombTriggerImmediately</c>.
    /// </summary>
    Msg_JellyCakeBombStart = 56,

    /// <summary>
    /// <see cref="MsgJellyBombBombStart"/>: a jelly bomb whose level is used up starts to blow, at the end of a turn,
    /// or at once with <c>Cof_JellyBombTriggerImmediately</c>.
    /// </summary>
    Msg_JellyBombBombStart = 57,

    /// <summary>
    /// <see cref="MsgMagicStoneBombStart"/>: a hit has armed a magic stone, and its strike starts; the cells are hit
    /// after <c>Cof_MagicStoneMatchWaitTime</c>.
    /// </summary>
    Msg_MagicStoneBombStart = 58,

    /// <summary>
    /// <see cref="MsgMagicBoxStrikeMatch"/>: a magic box that has been hit enough strikes, once its wait is over; each
    /// cell is hit <c>Cof_MagicBoxHandleMatchTime</c> later.
    /// </summary>
    Msg_MagicBoxStrikeMatch = 59,

    /// <summary>
    /// <see cref="MsgCreateJam"/>: a chain, an effect or a swap has carried jam onto cells that had none.
    /// </summary>
    Msg_CreateJam = 60,

    /// <summary>
    /// <see cref="MsgSkillVineHandle"/>: at the end of a turn, the vine skill has fired and grown vines over pieces.
    /// Like every skill message, posted also when the skill found nothing to act on.
    /// </summary>
    Msg_SkillVineHandle = 61,

    /// <summary>
    /// <see cref="MsgSkillSnowUpgrade"/>: at the end of a turn, the snow skill has fired: it thickens snow, then heaps
    /// new snow where pieces were.
    /// </summary>
    Msg_SkillSnowUpgradeHandle = 62,

    /// <summary>
    /// <see cref="MsgSkillChocolateCreate"/>: at the end of a turn, the chocolate skill has fired and put chocolate in
    /// place of pieces.
    /// </summary>
    Msg_SkillChocolateCreateHandle = 63,

    /// <summary>
    /// <see cref="MsgSkillColourStoneCreate"/>: at the end of a turn, the colour-stone skill has fired and turned
    /// plain pieces into stones of their colour.
    /// </summary>
    Msg_SkillColourStoneCreatedHandle = 64,

    /// <summary>
    /// <see cref="MsgSkillMushroomUpgrade"/>: at the end of a turn, the mushroom skill has fired and given mushrooms
    /// back the level they lost.
    /// </summary>
    Msg_SkillMushroomUpgradeHandle = 65,

    /// <summary>
    /// <see cref="MsgSkillHardStoneUpgrade"/>: at the end of a turn, the hard-stone skill has fired and made hard
    /// stones harder.
    /// </summary>
    Msg_SkillHardStoneUpgradeHandle = 66,

    /// <summary>
    /// <see cref="MsgSkillCollectionSwap"/>: at the end of a turn, the swapping skill has fired and sent collect
    /// pieces back up their drop paths.
    /// </summary>
    Msg_SkillCollectionSwap = 67,

    /// <summary>
    /// <see cref="MsgSkillIceBrickUpgrade"/>: at the end of a turn, the ice-brick skill has fired: it thickens ice
    /// bricks, then freezes more cells.
    /// </summary>
    Msg_SkillIceBrickUpgradeHandle = 68,

    /// <summary>
    /// <see cref="MsgSkillHoneyUpgrade"/>: at the end of a turn, the honey skill has fired: it thickens honey, then
    /// pours it over more cells.
    /// </summary>
    Msg_SkillHoneyUpgradeHandle = 69,

    /// <summary>
    /// <see cref="MsgSkillStealPieces"/>: at the end of a turn, the stealing skill has fired and taken pieces of the
    /// colours that unfinished missions need.
    /// </summary>
    Msg_SkillStealPieces = 70,

    /// <summary>
    /// <see cref="MsgSkillRepairFence"/>: at the end of a turn, the fence skill has fired and rebuilt fences that the
    /// player broke.
    /// </summary>
    Msg_SkillRepairFence = 71,

    /// <summary>
    /// <see cref="MsgSkillFreezeEgg"/>: at the end of a turn, the egg skill has fired and frozen eggs.
    /// </summary>
    Msg_SkillFreezeEgg = 72,

    /// <summary>
    /// <see cref="MsgRestoreFreezeEgg"/>: at the end of a turn, after the skills, the frozen eggs count one turn
    /// down, the turn that froze them included. Only when some egg was frozen.
    /// </summary>
    Msg_RestoreFreezeEgg = 73,

    /// <summary>
    /// <see cref="MsgSkillLampUpgrade"/>: at the end of a turn, the lamp skill has fired and given dimmed lamps back a
    /// level.
    /// </summary>
    Msg_SkillLampUpgradeHandle = 74,

    /// <summary>
    /// <see cref="MsgSkillJamWipeOff"/>: at the end of a turn, the jam skill has fired and wiped the jam off a 2 x 2
    /// block, never the player's last jam.
    /// </summary>
    Msg_SkillJamWipeOffHandle = 75,

    /// <summary>
    /// <see cref="MsgSkillCreateHorVerEffect"/>: at the end of a turn, the line skill, charged by collected pieces,
    /// has fired and made a horizontal and a vertical line piece.
    /// </summary>
    Msg_SkillCreateHorVerEffect = 76,

    /// <summary>
    /// <see cref="MsgSkillCreateBombEffect"/>: at the end of a turn, the bomb skill, charged by collected pieces, has
    /// fired and made a bomb.
    /// </summary>
    Msg_SkillCreateBombEffect = 77,

    /// <summary>
    /// <see cref="MsgSkillCreateColorEffect"/>: at the end of a turn, the colour-bomb skill, charged by collected
    /// pieces, has fired and made a colour bomb.
    /// </summary>
    Msg_SkillCreateColorEffect = 78,

    /// <summary>
    /// <see cref="MsgSkillCreateBombLineEffect"/>: at the end of a turn, the bomb-and-line skill, charged by
    /// collected pieces, has fired and made a bomb and a line piece.
    /// </summary>
    Msg_SkillCreateBombLineEffect = 79,

    /// <summary>
    /// <see cref="MsgSkillCreateFishEffect"/>: at the end of a turn, the fish skill, charged by collected pieces, has
    /// fired and made two fish.
    /// </summary>
    Msg_SkillCreateFishEffect = 80,

    /// <summary>
    /// <see cref="MsgUpdateSkillProgress"/>: the skills' charge has changed: after each move when a skill charges by
    /// moves, and at the end of a turn in which a skill fired.
    /// </summary>
    Msg_UpdateSkillProgress = 81,

    /// <summary>Never posted.</summary>
    Msg_CompleteSkillColletPieces = 82,

    /// <summary>
    /// <see cref="MsgStrikeLuanchRocketShell"/>: a rocket shell that has been hit enough launches, once its wait is
    /// over; its line has already posted <see cref="Msg_HorizontalMatch"/> or <see cref="Msg_VerticalMatch"/>.
    /// </summary>
    Msg_RocketShellLuanch = 83,

    /// <summary>
    /// <see cref="MsgBlackCandyMatch"/>: a black candy worn down to level 0 takes those joined to it along: the whole
    /// group at once with <c>Cof_BlackCandyMatchMode</c> 1, otherwise the candy first and then a ring of neighbours
    /// every <c>Cof_MatchTime_ItemBlackCandyGap</c>, one message each.
    /// </summary>
    Msg_BlackCandyMatch = 84,

    /// <summary>
    /// <see cref="MsgLampAutoUpgrade"/>: at the end of a turn in which a move was used, or during play when the player
    /// moves again before the board settles, lamps that got over their last hit rise a level.
    /// </summary>
    Msg_LampAutoUpgrade = 85,

    /// <summary>
    /// <see cref="MsgMushroomWholeMatch"/>: every mushroom of the match zone is down to its last level, and they match
    /// together: when the board has settled, or at once with <c>Cof_MushroomCollectImmediately</c>.
    /// </summary>
    Msg_MushroomWholeMatch = 86,

    /// <summary>
    /// <see cref="MsgBalloonBombMatch"/>: a matched balloon swells, once its start wait is over;
    /// <c>Cof_BalloonStartToBombTime</c> later it hits its eight neighbours.
    /// </summary>
    Msg_BalloonBombMatch = 87,

    /// <summary>
    /// <see cref="MsgSwapTipsInfo"/>: posted only inside <c>GameDirector.getSwapMatchInfoMsg</c>, unless no move is
    /// possible.
    /// </summary>
    Msg_SwapTipsInfo = 88,

    /// <summary>
    /// <see cref="MsgMoveLineTipsInfo"/>: after <c>GameDirector.startMoveLineTips</c>, a wave runs down every drop
    /// path from where pieces enter, a cell every <c>Cof_MoveLineTipsGapTime</c>; one message per tile, once a wave.
    /// </summary>
    Msg_MoveLineTipsInfo = 89,

    /// <summary>
    /// <see cref="MsgEncourageMatchCombo"/>: at the end of a turn, with the turn's number of chains, also in a turn
    /// that wins the level or uses its last move. Not posted when a skill fired during the turn.
    /// </summary>
    Msg_EncourageMatchCombo = 90,

    /// <summary>
    /// No data: a new turn has opened. Posted right after the change to <c>GameState_WaitSwap</c> and the reward items
    /// that the change hands out. When those put special pieces on the board, it comes in <c>GameState_DelayToNext</c>,
    /// the pause that follows <see cref="Msg_RandomChangeToEffectPieces"/>; the board then plays, and the turn opens
    /// again with a second one. So read <c>MatchState</c> before waiting for the player.
    /// </summary>
    Msg_IntoNextTurn = 91,

    /// <summary>
    /// <see cref="MsgGameStateChange"/>: the level's state has changed, posted before anything that depends on the new
    /// state. Setting the state it already has posts nothing.
    /// </summary>
    Msg_GameStateChange = 92,

    /// <summary>
    /// No data: the missions are complete and the level has entered <c>GameState_AllComplete</c>, which lasts
    /// <c>Cof_ShowAllCompleteTime</c>; the finale follows. Posted after that state change.
    /// </summary>
    Msg_AllComplete = 93,

    /// <summary>
    /// <see cref="MsgGameOver"/>: the level is won or lost; posted in the one tick of <c>GameState_GameOver</c>,
    /// before the state returns to <c>GameState_None</c>.
    /// </summary>
    Msg_GameOver = 94,

    /// <summary>
    /// <see cref="MsgMatchPosHighLight"/>: one per cell as an effect reaches it: a line (cells with a tile in the
    /// match zone), the splash round a fish's start and a balloon's blast; a bomb, two combined bombs and the bomb
    /// booster only when their handle type makes them strike all their cells at once.
    /// </summary>
    Msg_MatchPosHighLight = 95,

    /// <summary>
    /// <see cref="MsgPiecesSwapBeObstruct"/>: right after <see cref="Msg_ChessBoardWillChange"/>, a swap of a movable
    /// piece is refused: the target cell is out of reach or cannot take it, a fence lies between, or no move or time
    /// is left.
    /// </summary>
    Msg_PiecesSwapBeObstruct = 96,

    /// <summary>
    /// <see cref="MsgStepConsume"/>: a move-limited level has used a move, when a swap that matched lands or a tap is
    /// taken. Boosters and forced swaps use none.
    /// </summary>
    Msg_StepConsume = 97,

    /// <summary>Never posted.</summary>
    Msg_ShockByLineMatch = 98,

    /// <summary>Never posted.</summary>
    Msg_ShockByBombMatch = 99,

    /// <summary>
    /// <see cref="MsgLineMatchBroken"/>: a half of a line has stopped at a liquorice piece. A booster's line stops
    /// there only with <c>Cof_CrossMatchBreakEnable</c>.
    /// </summary>
    Msg_LineMatchBroken = 100,

    /// <summary>
    /// <see cref="MsgChessboardFocusChange"/>: in a level played zone by zone (one with focus points), at the end of a
    /// turn that completed the zone's missions, the match zone has moved on to the next focus point.
    /// </summary>
    Msg_ChessboardFocusChange = 101,

    /// <summary>
    /// <see cref="MsgCatAppear"/>: a cat that a hit scared out of its nest has turned up in another.
    /// </summary>
    Msg_CatAppear = 102,

    /// <summary>
    /// <see cref="MsgMailBoxClose"/>: once, <c>Cof_Time_MailBox_DelayClose</c> after the mail mission is met: every
    /// mailbox has closed.
    /// </summary>
    Msg_MailBoxClose = 103,

    /// <summary>
    /// <see cref="MsgDogFoodEliminate"/>: once, when the dog-food mission is met: all the dog food starts matching.
    /// </summary>
    Msg_DogFoodEliminate = 104,

    /// <summary>
    /// <see cref="MsgCupHolderBroken"/>: the last cup of a group of cup holders is gone, and the group breaks.
    /// </summary>
    Msg_CupHolderBroken = 105,

    /// <summary>
    /// <see cref="MsgIceCrusherWork"/>: an ice crusher has peeled one ice cell; the next follows when that one has
    /// matched.
    /// </summary>
    Msg_IceCrusherWork = 106,

    /// <summary>
    /// <see cref="MsgTransmitStart"/>: a piece starts through a portal. Posted by the flow refill only, that is when
    /// <c>Cof_DropModel</c> is not 1.
    /// </summary>
    Msg_TransmitStart = 107,

    /// <summary>
    /// <see cref="MsgDropCollectOccur"/>: a collect piece leaves the board through a collection hole, the frame after
    /// it came to rest on it.
    /// </summary>
    Msg_DropCollectOccur = 108,

    /// <summary>
    /// <see cref="MsgGopherAutoUpgrade"/>: at the end of a turn in which a move was used, or during play when the
    /// player moves again before the board settles, gophers that the move did not hit climb back a level.
    /// </summary>
    Msg_GopherAutoUpgrade = 109,

    /// <summary>
    /// <see cref="MsgPenguinCreate"/>: during play, a penguin house knocked down to level 0 breaks and lets three
    /// collect pieces into its pen; it waits while the pen has fewer free cells.
    /// </summary>
    Msg_PenguinCreate = 110,

    /// <summary>
    /// <see cref="MsgProfitItemTakeEffect"/>: reward items have doubled the fish or added moves: when
    /// <c>GameDirector.useProfitItem</c> applies them at once, or when a turn opens at which they are due.
    /// </summary>
    Msg_ProfitItemTakeEffect = 111,

    /// <summary>
    /// <see cref="MsgCustomMarkCollect"/>: marked pieces have given up their marks: a chain took them (one message per
    /// chain), or a single piece was hit, swallowed, converted or made special.
    /// </summary>
    Msg_CustomMarkCollect = 112,

    /// <summary>Never posted: it closes the numbering.</summary>
    Msg_MatchSystem_End = 113,
}
