using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>Dog food gives a helping for every hit, and all of it disappears when the mission has enough.</summary>
public sealed class DogFoodControl(MatchDataPool level) : BaseControl
{
    private readonly MissionSweep<ItemDogFood> dogFood =
        new(level, MissionTypeEnum.Mission_DogFood, MyElement.Ele_DogFood);

    /// <summary>Takes all dog food off the board if the mission is met.</summary>
    public void checkDogFoodDispear()
    {
        if (!dogFood.IsDue)
            return;

        var eaten = dogFood.sweep(food => food.startMatching());
        level.getElementList(MyElement.Ele_DogFood)?.Clear();
        MsgFactory.NewMsgDogFoodEliminate(eaten).post();
    }
}
