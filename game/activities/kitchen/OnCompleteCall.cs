namespace Calmly.Activities.Kitchen;

/// <summary>What an ingredient does once it has poured: bring in the next one, send a named message, or nothing.</summary>
public enum OnCompleteCall
{
    ItemCall = 0,
    MethodCall = 1,
    none = 2,
}
