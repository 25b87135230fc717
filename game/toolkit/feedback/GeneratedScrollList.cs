using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// What the two scroll generators share: on the first frame, one entry per sprite of <see cref="ItemImageList"/>
/// under <see cref="SetToChild"/>, numbered from 1; a tap on an entry sends <see cref="methodName"/> with its number
/// to <see cref="ScriptObject"/>.
/// </summary>
public abstract class GeneratedScrollList : Component
{
    public SceneObject? ScrollItemTemplate;
    public bool IsChildSpriteChange;
    public SceneObject? SetToChild;
    public Sprite[] ItemImageList = [];
    public SceneObject? ScriptObject;
    public string methodName = "";
    public int a;

    protected override void OnFirstFrame()
    {
        if (ItemImageList.Length == 0) return;
        var template = ScrollItemTemplate ?? throw new MissingObjectException($"\"{Name}\" has no entry to copy");
        foreach (var sprite in ItemImageList)
        {
            a++;
            var entry = Instantiate(template, SetToChild);
            var imageOwner = IsChildSpriteChange ? FirstChild(entry) : entry;
            var image = imageOwner.GetComponent<UiImage>() ?? throw new MissingObjectException($"\"{imageOwner.Name}\" has no image");
            image.Sprite = sprite;
            entry.Transform.LocalScale = Vector3.One;
            // Every entry takes the first sprite's name as its prefix.
            entry.Name = SpriteName(ItemImageList[0]) + a;
            int number = a;
            var button = entry.GetComponent<UiButton>() ?? throw new MissingObjectException($"\"{entry.Name}\" has no button");
            button.Clicked += () => ButtonClick(number);
        }
    }

    public void ButtonClick(int val)
    {
        var receiver = ScriptObject ?? throw new MissingObjectException($"\"{Name}\" has no receiver for \"{methodName}\"");
        receiver.SendMessage(methodName, val);
    }

    static SceneObject FirstChild(SceneObject entry) =>
        entry.Children.Count > 0 ? entry.Children[0] : throw new MissingObjectException($"\"{entry.Name}\" has no child to show the sprite");

    /// <summary>A picture's name: the last part of its key, so that an object named after it never reads as a path.</summary>
    static string SpriteName(Sprite sprite) => sprite.Key[(sprite.Key.LastIndexOf('/') + 1)..];
}
