using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The scene references a step of the run cannot do without: a missing one ends the step with an error the
/// engine's guard logs, naming the field, the object and the component.
/// </summary>
static class Needed
{
    public static T Ref<T>(T? value, string field) where T : class =>
        value ?? throw new MissingObjectException($"{field} is not set in the scene data");

    public static T On<T>(SceneObject? obj, string field) where T : class =>
        Ref(obj, field).GetComponent<T>() ?? throw new MissingObjectException($"{field} has no {typeof(T).Name}");
}
