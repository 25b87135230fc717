namespace Calmly.Activities.Kitchen;

/// <summary>How a finished stirring hands over: the next tool slides in, or a named message goes out.</summary>
public enum ObjectCall
{
    ItemCall = 0,
    MethodCall = 1,
}
