using System.Reflection;
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>
/// Builds the meshes that the content's classes build once a process (a static <c>Lazy&lt;Mesh&gt;</c> or
/// <c>Lazy&lt;Mesh[]&gt;</c>: a coin, a bucket, a bag, the glass shards), on the code warm-up's thread: the first
/// opening of their scene built them on its opening frame, some 7 ms for coin sorting. A scene that opens while one
/// is being built waits for that one, as it would have built it itself.
/// </summary>
static class MeshesAhead
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Build(Assembly content)
    {
        foreach (var type in CodeWarmUp.TypesOf(content))
        {
            if (type.ContainsGenericParameters) continue;
            // Only the classes that hold such a mesh are set up here; the others' statics are left alone.
            foreach (var field in type.GetFields(Statics))
            {
                if (field.FieldType != typeof(Lazy<Mesh>) && field.FieldType != typeof(Lazy<Mesh[]>)) continue;
                // A mesh that fails here fails again, and is logged, where its scene builds it.
                try
                {
                    switch (field.GetValue(null))
                    {
                        case Lazy<Mesh> mesh: _ = mesh.Value; break;
                        case Lazy<Mesh[]> meshes: _ = meshes.Value; break;
                    }
                }
                catch (Exception) { }
            }
        }
    }
}
