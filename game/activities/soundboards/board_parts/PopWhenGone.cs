using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>Shows its burst picture the moment the button it watches goes away, so a tap that hides a button ends in a pop.</summary>
public sealed class PopWhenGone : Component
{
    public SceneObject? Watched;
    public SceneObject? Burst;

    bool wasThere = true;

    protected override void OnFrame()
    {
        bool there = Required(Watched).ActiveSelf;
        if (wasThere && !there) Required(Burst).SetActive(true);
        wasThere = there;
    }
}
