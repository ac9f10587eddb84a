using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A cat. It flees from nest to nest, and is collected when no nest is left for it. A collected cat leaves the registry
/// but stays in its cell's stack, in <c>MatchState_MatchOver</c>: do not draw it.
/// </summary>
public sealed class ItemCat : ItemBase
{
    private bool isHide;
    private float hideRemainTime;

    /// <summary>A cat at level 1, waiting in its nest.</summary>
    public ItemCat() : base(ItemTypeEnum.ItemType_Cat, 1)
    {
        ElementType = MyElement.Ele_Cat;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemCat;
    }

    /// <summary>Whether the cat has left its nest and not yet turned up in another.</summary>
    public bool getIsHide() => isHide;

    /// <summary>Seconds until a hidden cat may show itself again; can be negative.</summary>
    public float getHideRemainTime() => hideRemainTime;

    /// <summary>Hides the cat. One that is hidden already keeps its remaining time.</summary>
    public void intoHide()
    {
        if (isHide)
            return;

        isHide = true;
        hideRemainTime = Cof_Time_CatHide;
    }

    /// <summary>Shows the cat again, in the nest it has reached.</summary>
    public void cancleHide()
    {
        if (!isHide)
            return;

        isHide = false;
        hideRemainTime = 0;
    }

    /// <summary>Counts the hiding time down by the seconds.</summary>
    public void decreaseHideRemainTime(float dTime) => hideRemainTime -= dTime;
}
