/*
 * Plays the two picture boards from the choice of a background to drawing with the tool, and then
 * through Replay and Home. The choice panel and the tool take turns: the tool is inactive while
 * the panel shows, and a choice removes the panel and activates the tool.
 */
using System.Numerics;
using Calmly.Activities.Soundboards;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Soundboards.PictureBoard;

public class PictureBoardTests
{
    /// <summary>
    /// Scene, name of its background object, and the choice to tap, counted from 1. The
    /// background's name differs between the scenes, so it has to travel with the scene.
    /// </summary>
    public static TheoryData<string, string, int> Choices => new()
    {
        { "scene2_s", "bg", 1 },
        { "scene2_s", "bg", 4 },
        { "scene2_s1", "bg(1)", 2 },
        { "scene2_s1", "bg(1)", 3 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_becomes_the_background_and_hands_the_finger_the_tool(string scene, string background, int choice)
    {
        using var host = GameRun.Start(scene);
        host.Step(30);
        var board = host.Game.Objects.FindComponent<BackdropBoard>()!;
        Assert.NotNull(host.Find("Choices"));
        Assert.False(board.tool!.ActiveInHierarchy);

        host.TapOn("Choice " + choice);
        host.Step();
        // Choice 1 is image 0; the very same sprite must be on the background, not just an equal
        // one.
        Assert.Same(board.img[choice - 1], host.Find(background)!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Null(host.Find("Choices"));
        Assert.True(board.tool!.ActiveInHierarchy);

        // Drawing with the finger pours the tool's particles out where it goes.
        var emitter = board.tool.GetComponentInChildren<ParticleEmitter>()!;
        host.Drag(new Vector2(200, 500), new Vector2(350, 700), frames: 20);
        Assert.True(emitter.ParticleCount > 0);
        // The drag has ended with the finger lifted, so the emitter must have stopped by now.
        host.StepSeconds(3);
        Assert.False(emitter.IsEmitting);
    }

    [Theory]
    [InlineData("scene2_s")]
    [InlineData("scene2_s1")]
    public void Replay_offers_the_choice_again_and_Home_leaves(string scene)
    {
        using var host = GameRun.Start(scene);
        host.Step(30);
        host.TapOn("Choice 2");
        host.Step();
        host.TapOn("Replay");
        host.Step(3);
        Assert.Equal(scene, host.SceneName);
        Assert.NotNull(host.Find("Choices"));
        host.TapOn("Home");
        host.Step(3);
        Assert.Equal("OOD3Screen2", host.SceneName);
    }
}
