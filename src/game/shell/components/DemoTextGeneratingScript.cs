namespace Starvane.Game;

/// <summary>Makes the label that it is added to grow for ever, a letter at a time: for trying out <see cref="SingleLineFit"/>.</summary>
public sealed class DemoTextGeneratingScript : Component
{
    const string Letters = "Hello World!";

    protected override void OnShown() => StartRoutine(AppendLetters((Label)Owner));

    static IEnumerator<Wait> AppendLetters(Label label)
    {
        for (var next = 0; ; next = (next + 1) % Letters.Length)
        {
            yield return Wait.Seconds(0.3f);
            label.Text += Letters[next];
        }
    }
}
