using System.Reflection;
using System.Runtime.CompilerServices;
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>
/// Compiles the engine's, the game's and the renderer's code on a thread of its own once the first frame is shown, so that opening a scene
/// for the first time doesn't wait for its code to be compiled. Nothing of the game is run: methods are only
/// prepared, after the 3D physics library has run once in a world of its own (<see cref="PhysicsWarmUp"/>), since
/// much of its code is generic and compiled only when it runs, and the content's meshes are built (<see cref="MeshesAhead"/>).
/// </summary>
public static class CodeWarmUp
{
    static int started;

    /// <summary>
    /// Starts once per process; the assemblies are those of the engine, of the content given and of the window and
    /// renderer (an advert's first drawing compiled some 5 ms), then the physics libraries' (their first use compiled
    /// 2–4 ms a collider on the first scene with colliders).
    /// </summary>
    public static void Start(Type content)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var assemblies = new[] { typeof(Game).Assembly, content.Assembly, typeof(CodeWarmUp).Assembly, typeof(Jitter2.World).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly }
            .Distinct().ToArray();
        new Thread(() => { WarmPhysics(); MeshesAhead.Build(content.Assembly); Prepare(assemblies); }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" }.Start();
    }

    // A failure here only leaves the code to be compiled when it first runs, as without this.
    static void WarmPhysics()
    {
        try { PhysicsWarmUp.Run(); }
        catch (Exception) { }
    }

    /// <summary>The assembly's types, or those that load when some don't.</summary>
    internal static Type[] TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().ToArray(); }
    }

    static void Prepare(Assembly[] assemblies)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
                {
                    if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                        || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) continue;
                    // A method that can't be prepared is simply compiled on its first call, as without this.
                    try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                    catch (Exception) { }
                }
            }
        }
    }
}
