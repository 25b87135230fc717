using System.Globalization;

namespace Calmly.Platform;

/// <summary>Turns what a person types for a scene (its name, or its build index) into a registered scene name.</summary>
public static class SceneNames
{
    /// <summary>A name in the catalogue wins over reading the text as a build index; false with the reason when neither fits.</summary>
    public static bool TryResolve(SceneCatalogue scenes, string nameOrIndex, out string name, out string error)
    {
        name = nameOrIndex;
        error = "";
        if (scenes.Contains(nameOrIndex)) return true;
        if (!int.TryParse(nameOrIndex, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            error = $"no scene named \"{nameOrIndex}\"";
            return false;
        }
        if (index < 0 || index >= scenes.BuildList.Count)
        {
            error = $"no scene with build index {index} (the build list has {scenes.BuildList.Count})";
            return false;
        }
        name = scenes.BuildList[index];
        return true;
    }
}
