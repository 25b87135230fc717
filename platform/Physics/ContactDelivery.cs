namespace Calmly.Platform;

/// <summary>Makes contact calls on the enabled components of an object, each guarded so that one failure ends only that call.</summary>
internal static class ContactDelivery
{
    static readonly string[] CallNames =
    [
        "OnTriggerEnter2D", "OnTriggerStay2D", "OnTriggerExit2D",
        "OnCollisionEnter2D", "OnCollisionStay2D", "OnCollisionExit2D",
        "OnTriggerEnter", "OnTriggerStay", "OnTriggerExit",
        "OnCollisionEnter", "OnCollisionStay", "OnCollisionExit",
    ];

    /// <summary>Whether any enabled component of the object receives this kind of call.</summary>
    public static bool Wanted(SceneObject obj, ContactKinds kind)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].IsOn && (list[i].ContactKinds & kind) != 0) return true;
        return false;
    }

    public static void Call(SceneObject obj, ContactKinds kind, ContactPhase phase, object argument)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsOn || (c.ContactKinds & kind) == 0) continue;
            try { c.InvokeContact(kind, phase, argument); }
            catch (Exception e) { obj.Game.Guard.Report(c, CallNames[Family(kind) * 3 + (int)phase], e); }
        }
    }

    static int Family(ContactKinds kind) => kind switch
    {
        ContactKinds.Trigger2D => 0,
        ContactKinds.Collision2D => 1,
        ContactKinds.Trigger => 2,
        _ => 3,
    };
}
