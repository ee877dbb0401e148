using System.Collections;
using System.Reflection;

namespace Cuptide.Foundation;

/// <summary>A component that lets go of what its fields hold when it is destroyed.</summary>
public class BaseBehaviour : Component
{
    private static readonly Type[] Containers =
        [typeof(IList), typeof(IDictionary), typeof(IList<>), typeof(IDictionary<,>)];

    /// <summary>Lists and dictionaries are emptied in place, so their other holders see them empty too.</summary>
    protected override void OnDestroy()
    {
        var fields = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.DeclaringType == GetType() || !field.IsAssembly);
        foreach (var field in fields.Where(field => !field.FieldType.IsPrimitive))
        {
            if (IsContainer(field.FieldType))
            {
                Empty(field.GetValue(this));
            }

            field.SetValue(this, null);
        }
    }

    private static bool IsContainer(Type declared) => declared.GetInterfaces().Append(declared)
        .Any(type => Containers.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type));

    private static void Empty(object? container)
    {
        switch (container)
        {
            case IList { IsReadOnly: false } list:
                list.Clear();
                break;
            case IDictionary { IsReadOnly: false } map:
                map.Clear();
                break;
        }
    }
}
