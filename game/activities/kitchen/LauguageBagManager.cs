using System.Collections;
using System.Globalization;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The bag decoration scene's manager: picks the decoration of the series stored under "PFdecorationIndex", dresses
/// it and the bag in the decoration's material, runs the completion sequence when the bubble is full (the decoration
/// rises, the machine slides away, the camera moves down and the decoration shows on the bag) and, on Next, reloads
/// the scene with the following decoration.
/// </summary>
public sealed class LauguageBagManager : Component
{
    const string IndexKey = "PFdecorationIndex";

    // This decoration keeps its own first material and wears the decoration's in its second slot.
    const int KeepsOwnMaterial = 7;

    public SceneObject? LauguageBag;
    public SceneObject? machine;
    public SceneObject? DecorationObject;
    public Material[] bagMaterials = [];
    public SceneObject? camera;
    public SceneObject? btnNext;
    public SceneObject? txtHint;

    public SceneObject? currentDecoration;
    public int decorationIndex;

    protected override void OnFirstFrame()
    {
        decorationIndex = Prefs.GetInt(IndexKey);
        Log.Info("decorationIndex->" + decorationIndex.ToString(CultureInfo.InvariantCulture));
        // A stored index outside the series (it was shortened, or the file was edited) starts it over.
        if ((uint)decorationIndex >= (uint)bagMaterials.Length)
        {
            Log.Warning($"decoration {decorationIndex} is outside the series of {bagMaterials.Length}: showing decoration 0");
            decorationIndex = 0;
        }

        Required(machine, nameof(machine)).SetActive(true);
        var model = Child(Required(DecorationObject, nameof(DecorationObject)), decorationIndex);
        model.SetActive(true);
        currentDecoration = model;
        var onBag = Child(BagDecorations(), decorationIndex);
        var material = Required(bagMaterials[decorationIndex], nameof(bagMaterials));

        var modelMesh = Part<SkinnedMeshRenderer>(model);
        var onBagMesh = Part<SkinnedMeshRenderer>(onBag);
        if (decorationIndex == KeepsOwnMaterial)
        {
            var own = Required(modelMesh.Material, model.Name + "'s first material");
            modelMesh.Materials = [own, material];
            onBagMesh.Materials = [own, material];
        }
        else
        {
            modelMesh.Material = material;
            onBagMesh.Material = material;
        }

        if (model.Children.Count > 0)
        {
            Log.Info("SetBagDecoration2ndMaterial" + model.Children[0].Name);
            Log.Info(material.Name);
            Part<SkinnedMeshRenderer>(model.Children[0]).Material = material;
            Part<SkinnedMeshRenderer>(Child(onBag, 0)).Material = material;
        }

        var bagMesh = Part<MeshRenderer>(Child(Child(Required(LauguageBag, nameof(LauguageBag)), 0), 1));
        var fabric = Required(bagMesh.Material, "the bag's first material");
        bagMesh.Materials = [fabric, material];
        Log.Info(bagMesh.Materials[1].Name);
    }

    /// <summary>The bubble is full: the completion sound, then the sequence that shows the decoration on the bag.</summary>
    public void OnCompleteBubble(SceneObject sender)
    {
        AudioSourceAt(Required(machine, nameof(machine)), 1).Play();
        StartRoutine(nameof(CompleteSequence));
        Log.Info("OnCompleteBubble");
    }

    IEnumerator CompleteSequence()
    {
        Required(currentDecoration, nameof(currentDecoration)).Transform.TweenLocalMoveY(17f, 0.2f);
        yield return Wait.Seconds(0.2f);
        Required(machine, nameof(machine)).Transform.TweenLocalMoveX(-90f, 0.2f);
        yield return Wait.Seconds(0.2f);
        Required(camera, nameof(camera)).Transform.TweenLocalMoveY(5f, 0.5f);
        Child(BagDecorations(), decorationIndex).SetActive(true);
        Required(btnNext, nameof(btnNext)).SetActive(true);
    }

    /// <summary>Next: the click, a reload of this scene, and the following decoration of the series stored for it.</summary>
    public void OnClickBtnNext()
    {
        Part<AudioSource>(Required(btnNext, nameof(btnNext))).Play();
        // The reload happens at the end of the frame, so the index stored below is the one the new scene reads.
        Scenes.Load(Scenes.ActiveName);
        int next = decorationIndex + 1;
        if (next >= bagMaterials.Length)
        {
            Prefs.SetInt(IndexKey, 0);
            return;
        }
        Log.Info(bagMaterials.Length.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(IndexKey, next);
    }

    SceneObject BagDecorations() => Child(Required(LauguageBag, nameof(LauguageBag)), 1);
}
