/*
 * Checks CSceneObjectPool, which lends scene objects by path and takes them back, at once or after
 * a delay. Objects waiting in the pool sit inactive under the "Pool" node, from which the tests
 * count them. The constructor registers a template with a scaled particle effect, so the same
 * sample also shows that reuse does not scale an effect again.
 */
namespace Tilewright.Tests;

public sealed class SceneObjectPoolTests : EngineTest
{
    private const string Spark = "Effects/Spark";

    private readonly CSceneObjectPool pool;

    public SceneObjectPoolTests()
    {
        Boot();
        TagManager.Layer.Register();
        // The template is a function, so each new object gets nodes of its own and scaling one
        // leaves the others alone.
        Resources.RegisterTemplate(Spark, () => Node("Spark")
            .With(new ParticleScaler { particleScale = 2, scriptGenerated = true })
            .Holding(Node("Dust").With(new ParticleEmitter { Speed = (10, 20), Gravity = new(0, -5) })));
        Stage.Add(Node("Assets").With(new ABSystem()));
        CSceneObjectPool.CreateInstance();
        pool = CSceneObjectPool.Instance;
    }

    [IsolatedFact]
    public void An_object_that_came_back_is_lent_again_once_and_put_in_place()
    {
        var first = pool.GetSceneObject(Spark, default, 45, true, out var wasNew)!;
        pool.RecycleSceneObject(first);
        // Had the second return been stored too, the two requests below would get the same object.
        pool.RecycleSceneObject(first);
        Assert.Equal(("Pool/Spark", false), (first.sceneObject.ToString(), first.sceneObject.IsActive));

        // The path is matched without regard to case, and the position and the earlier rotation of
        // 45 are replaced.
        Assert.Same(first, pool.GetSceneObject("effects/spark", new(3, 4), 0, false, out var isNew));
        Assert.Equal((true, false), (wasNew, isNew));
        Assert.Equal((new Vector2(3, 4), 0), (first.sceneObject.WorldPosition, first.sceneObject.Rotation));
        Assert.True(first.sceneObject.IsActiveInScene);
        Assert.NotSame(first, pool.GetSceneObject(Spark));
        Assert.Null(pool.GetSceneObject(""));
    }

    [IsolatedFact]
    public void The_forms_that_name_a_kind_turn_and_place_a_new_object_as_the_others_do()
    {
        const enResType kind = enResType.ePrefab;
        var at = new Vector2(3, 4);
        Func<CPooledSceneObject?>[] forms =
        [
            () => pool.GetSceneObject(Spark, at, 30, true, kind, out _),
            () => pool.GetSceneObject(Spark, at, 30, kind, out _, null),
            () => pool.GetSceneObject(Spark, at, 30, kind, null),
            () => pool.GetSceneObject(Spark, at, kind, out _, null),
            () => pool.GetSceneObject(Spark, at, kind),
            () => pool.GetSceneObject(Spark, kind, null),
            () => pool.GetSceneObject(Spark, kind, out _, null),
        ];
        // A form without a rotation gives 0, and one without a position gives the origin.
        Assert.Equal(
            [(at, 30f), (at, 30f), (at, 30f), (at, 0f), (at, 0f), (Vector2.Zero, 0f), (Vector2.Zero, 0f)],
            forms.Select(form => form()!.sceneObject).Select(made => (made.WorldPosition, made.Rotation)));

        pool.PrepareSceneObject(Spark, kind, 2);
        // The seven loans above do not count: only the two prepared objects are under the pool.
        Assert.Equal(2, Stage.Find("Pool")!.Children.Count(child => child.Name == "Spark"));
    }

    [IsolatedFact]
    public void Delayed_returns_come_when_due_and_the_later_of_a_tie_first()
    {
        var loans = Enumerable.Range(0, 3).Select(_ => pool.GetSceneObject(Spark)!).ToArray();
        var returned = new List<CPooledSceneObject>();
        // The delays are in milliseconds, so after 0.2 seconds the two of 100 are due and the one
        // of 900 is not. Of the two, the later request comes back first.
        foreach (var (loan, delay) in loans.Zip([900, 100, 100]))
            pool.RecycleSceneObjectDelay(loan, delay, (record, _, _) => returned.Add(record));
        Host.StepSeconds(0.2);
        pool.Update();

        Assert.Equal([loans[2], loans[1]], returned);
        Assert.Equal([true, false, false], loans.Select(loan => loan.m_inUse));
    }

    [IsolatedFact]
    public void Clearing_destroys_what_waits_and_lets_its_template_go_but_spares_loans()
    {
        var loan = pool.GetSceneObject(Spark)!;
        pool.PrepareSceneObject(Spark, 1);
        pool.PrepareSceneObject(Spark, 3);
        // Preparing tops the pool up to the number given: 1 and then 3 make 3, not 4.
        Assert.Equal(3, Stage.Find("Pool")!.Children.Count);

        pool.ClearPooledObjects();
        pool.Update();
        Host.Step();
        Assert.Empty(Stage.Find("Pool")!.Children);
        Assert.True(loan.sceneObject.IsAlive);
        // The destroyed objects have dropped their references to the bundle; the loan still holds
        // it.
        Assert.Equal([loan], loan.bundle!.GetReferenceSet());
    }

    [IsolatedFact]
    public void An_effect_is_scaled_once_however_often_it_is_lent_and_never_to_nothing()
    {
        pool.RecycleSceneObject(pool.GetSceneObject(Spark));
        var loan = pool.GetSceneObject(Spark)!;
        var (scaler, dust) = (loan.ParticleScalers[0], loan.Particles[0]);
        // The factor 2 is applied once: speed 10 to 20 becomes 20 to 40 and gravity -5 becomes
        // -10, even on the second loan.
        Assert.Equal(((20, 40), (2, 2), -10), (dust.Speed, dust.Scale, dust.Gravity.Y));

        // Scale 1 brings back the initial speeds, so scaling starts from the original values and
        // not from the current ones. Scale 0 is ignored and leaves the speeds as they are.
        foreach (var scale in new[] { 1, 0 })
        {
            scaler.particleScale = scale;
            scaler.CheckAndApplyScale();
            Assert.Equal((10, 20), dust.Speed);
        }
    }
}
