/*
 * Checks the scene helpers for layers, searches and camera views on small trees built by Node. The
 * search and layer tests hide a branch first, because the helpers must reach inactive objects too.
 * The camera tests place points just inside and just outside the computed edge of the view, once
 * for the flat camera component and once for a perspective camera.
 */
using Tilewright.FixedMath;
using static Tilewright.FixedMath.MathHelper;

namespace Tilewright.Tests;

public sealed class SceneHelperTests : EngineTest
{
    /// <summary>
    /// Arguments are evaluated first, so nested calls build the tree from the leaves up and each
    /// parent receives finished children.
    /// </summary>
    private static SceneObject Node(string name, params SceneObject[] children)
    {
        var node = new SceneObject(name);
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    [IsolatedFact]
    public void A_layer_spreads_down_a_tree_and_only_its_top_takes_the_particle_layer()
    {
        // Layers are numbered in the order named, from 0, which gives the 2, 1, 1 expected below.
        Layers.Name("Ground", "Pieces", "Sparks");
        var root = Node("Root", Node("Arm", Node("Hand")));
        root.Add(new ParticleEmitter());
        root["Arm"].Add(new ParticleEmitter());
        root["Arm"].SetActive(false);

        SetLayer(root, "Pieces", "Sparks", bFileSkillIndicator: false);
        // With the flag set this call leaves the layers as they were; otherwise Ground would show
        // up as 0.
        SetLayer(root, "Ground", bFileSkillIndicator: true);

        Assert.Equal([2, 1, 1], root.Tree(includeInactive: true).Select(member => member.Layer));
        Assert.Throws<ArgumentException>(() => SetLayer(root, "Sky", bFileSkillIndicator: false));
    }

    [IsolatedFact]
    public void Searches_reach_hidden_descendants_but_a_path_must_start_at_the_top()
    {
        var root = Node("Root", Node("Arm", Node("Hand", Node("Ring")), Node("Leg")), Node("Leg"));
        var sparkle = root["Arm/Hand/Ring"].Add(new ParticleEmitter());
        root["Arm"].SetActive(false);

        Assert.Same(sparkle.Object, FindSubObject(root, "Ring"));
        // Two objects are called Leg, and the direct child wins over the one under Arm, although
        // Arm comes first.
        Assert.Same(root["Leg"], FindSubObject(root, "Leg"));
        Assert.Null(FindSubObject(root, "Hand/Ring"));
        Assert.Same(sparkle, GetRendererInChildren(root));
        Assert.Null(GetRendererInChildren(root["Leg"]));

        var (picture, line) = (root["Arm/Leg"].Add(new Image()), root["Leg"].Add(new Polyline()));
        // Image answers the mesh search and Polyline the skinned one, and neither search may
        // return the other's kind or the emitter.
        Assert.Equal((picture, line), (GetMeshRendererInChildren(root), GetSkinnedMeshRendererInChildren(root)));
        Assert.Null(GetMeshRendererInChildren(root["Leg"]));
        Assert.Null(GetSkinnedMeshRendererInChildren(root["Arm"]));
    }

    [IsolatedFact]
    public void The_flat_camera_sees_as_far_as_the_edge_of_the_screen()
    {
        // Boot comes first because the flat view depends on the screen, whose side edge falls
        // between 2.8 and 2.9.
        Boot();
        var camera = Node("Camera").Add<Camera>();

        Assert.True(IsInCameraView(camera, new(2.8f, -4.9f)));
        Assert.False(IsInCameraView(camera, new(2.9f, 0)));
    }

    /// <summary>
    /// At distance 10 a 90 degree view reaches 10 up and, with aspect 2, 20 sideways. An offset of
    /// 1 slides it left by 20, to -40 and 0. An offset of -3 is held at -1, since the view moves by
    /// 20 and not 60.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 20)]
    [InlineData(1, -40, 0)]
    [InlineData(-3, 0, 40)]
    public void An_offset_slides_a_perspective_view_without_widening_it(float offset, float left, float right)
    {
        var camera = new PerspectiveCamera(FieldOfView: 90, Aspect: 2, 1, 100) { Position = new(0, 0, -10) };
        SetOffsetX(camera, offset);

        Assert.Equal(
            [false, true, true, false],
            new[] { left - 1, left + 1, right - 1, right + 1 }.Select(x => IsInCameraView(camera, new(x, 9, 0))));
        // The camera stands at z = -10 and looks towards +z, so this point is behind it.
        Assert.False(IsInCameraView(camera, new(0, 0, -11)));
    }
}
