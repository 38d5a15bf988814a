using System.Reflection;

namespace Tilewright.Game.Framework;

/// <summary>The base of the attributes that mark a class to be found and registered at start-up.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class AutoRegisterAttribute : Attribute;

/// <summary>Finds the classes that carry an attribute and implement an interface.</summary>
public sealed class ClassEnumerator
{
    private readonly List<Type> Results = [];

    /// <param name="crossModule">Whether to search all loaded code rather than the one module.</param>
    /// <param name="logFailure">Whether a search that breaks off says so in the log.</param>
    public ClassEnumerator(
        Type attributeType, Type? interfaceType, Assembly module,
        bool ignoreAbstract = true, bool inheritAttribute = false, bool crossModule = false, bool logFailure = true)
    {
        try
        {
            Results.AddRange(
                from searched in crossModule ? AppDomain.CurrentDomain.GetAssemblies() : [module]
                from type in searched.GetTypes()
                where interfaceType?.IsAssignableFrom(type) ?? true
                where !(ignoreAbstract && type.IsAbstract) && type.IsDefined(attributeType, inheritAttribute)
                select type);
        }
        catch (Exception error)
        {
            if (logFailure)
                EngineLog.Error("Error in enumerate classes :" + error.Message);
            Errors.Report(error);
        }
    }

    public IReadOnlyList<Type> results => Results;
}
