using System.Collections;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// Leads the kitchen from course to course and says what to do next: the ingredients and the stirring hand over among
/// themselves; the spoon's message brings the cake (<see cref="BakeCake"/>), the drink button the glass
/// (<see cref="ServeDrink"/>), and the last sip the finale: the celebration, and "BackBtn" and "Replay".
/// </summary>
public sealed class KitchenFlow : Component
{
    const float CourseSeconds = 0.8f, OffLeft = -16f, ToolsAway = 10f, FinaleDelay = 0.6f, EmptyAt = -4.7f;

    public MixingItems[] ingredients = [];
    public string[] ingredientLines = [];
    public MixerDrag? mixer;
    public MixerDrag? spoon;
    public string mixerLine = "", spoonLine = "", cakeLine = "", drinkLine = "", doneLine = "";
    public UiText? caption;
    public SceneObject? bowlCourse;
    public SceneObject? cakeCourse;
    public SceneObject? drinkCourse;
    public SceneObject? toppingBar;
    public SceneObject? drinkButton;
    public SceneObject? toppingParent;
    public int toppingsBeforeDrink = 5;
    public SceneObject? drinkables;
    public SceneObject[] finaleButtons = [];

    enum Course { Mixing, Cake, Drink, Done }

    Course course;

    /// <summary>The spoon has finished: the bowl slides off and the cake comes in with its toppings.</summary>
    public void BakeCake()
    {
        if (course != Course.Mixing) return;
        course = Course.Cake;
        // The spoon keeps its drag after stirring; the course is over, so it is put away even while still held.
        var tool = Required(spoon, nameof(spoon));
        tool.Enabled = false;
        tool.Transform.TweenLocalMoveX(ToolsAway, CourseSeconds);
        SendAway(Required(bowlCourse, nameof(bowlCourse)));
        BringIn(Required(cakeCourse, nameof(cakeCourse)));
        Required(toppingBar, nameof(toppingBar)).SetActive(true);
    }

    /// <summary>The drink button: the cake slides off and the glass comes in.</summary>
    public void ServeDrink()
    {
        if (course != Course.Cake) return;
        course = Course.Drink;
        SendAway(Required(cakeCourse, nameof(cakeCourse)));
        BringIn(Required(drinkCourse, nameof(drinkCourse)));
        Required(toppingBar, nameof(toppingBar)).SetActive(false);
        Required(drinkButton, nameof(drinkButton)).SetActive(false);
    }

    static void SendAway(SceneObject course) =>
        course.Transform.TweenLocalMoveX(OffLeft, CourseSeconds).SetEase(Ease.InBack).OnComplete(() => course.SetActive(false));

    // A course waits switched off until its turn (its block does not morph, nothing of it is drawn), then slides in.
    static void BringIn(SceneObject course)
    {
        course.SetActive(true);
        course.Transform.TweenLocalMoveX(0f, CourseSeconds).SetDelay(CourseSeconds * 0.6f).SetEase(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        Say(Line());
        if (course == Course.Cake && Required(toppingParent, nameof(toppingParent)).Children.Count >= toppingsBeforeDrink)
            Required(drinkButton, nameof(drinkButton)).SetActive(true);
        if (course == Course.Drink && Required(drinkables, nameof(drinkables)).Transform.Position.Y <= EmptyAt)
        {
            course = Course.Done;
            StartRoutine(nameof(Finale));
        }
    }

    string Line()
    {
        switch (course)
        {
            case Course.Cake: return cakeLine;
            case Course.Drink: return drinkLine;
            case Course.Done: return doneLine;
        }
        for (int i = 0; i < ingredients.Length; i++)
            if (!Required(ingredients[i], nameof(ingredients)).oneTimeonly) return i < ingredientLines.Length ? ingredientLines[i] : "";
        // The mixer's drag removes itself when it is done.
        if (mixer is { IsAlive: true, oneTimeonly: false }) return mixerLine;
        return spoonLine;
    }

    void Say(string line)
    {
        var text = Required(caption, nameof(caption));
        if (!ReferenceEquals(text.Text, line)) text.Text = line;
    }

    IEnumerator Finale()
    {
        yield return Wait.Seconds(FinaleDelay);
        Required(FindComponent<LastParticle>(), "the celebration").PlayParticle();
        foreach (var button in finaleButtons) Required(button, nameof(finaleButtons)).SetActive(true);
    }
}
