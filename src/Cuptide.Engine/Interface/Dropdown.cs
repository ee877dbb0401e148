using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>A button that shows one of several entries and opens a list of them all.</summary>
public sealed class Dropdown : Component
{
    public event Action<int>? ValueChanged;

    public required Button Opener { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Shown while the player chooses.</summary>
    public required SceneObject List { get; init; }

    /// <summary>The list's buttons, each with a label that names its entry.</summary>
    public required IReadOnlyList<Button> Entries { get; init; }

    /// <summary>The index of the chosen entry. Setting another one raises <see cref="ValueChanged"/>.</summary>
    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void OnCreate()
    {
        Opener.Clicked += () => List.SetActive(!List.IsActive);
        foreach (var (index, entry) in Entries.Index())
        {
            entry.Clicked += () =>
            {
                List.SetActive(false);
                Value = index;
            };
        }

        ShowChoice();
    }

    protected internal override void OnDisable() => List.SetActive(false);

    private void ShowChoice()
    {
        var chosen = Entries.ElementAtOrDefault(Value)?.Object.Find<Label>();
        (Caption.Text, Caption.Language) = (chosen?.Text ?? "", chosen?.Language);
    }
}
