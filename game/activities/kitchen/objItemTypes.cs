namespace Calmly.Activities.Kitchen;

/// <summary>Which pouring performance an ingredient plays over the bowl.</summary>
public enum objItemTypes
{
    Liquied = 0,
    PowderBowl = 1,
    SaltandSuger = 2,
    Butter = 3,
    ButterClick = 4,
}
