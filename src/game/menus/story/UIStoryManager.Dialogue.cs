namespace Skarrow.Game;

/// <summary>The panel in which a boss speaks.</summary>
public sealed record BossDialogue(ClipPlayer animDialogue, Figure charDialogue, Label Speaker, Label dialogueText);

// What the bosses say.
public sealed partial class UIStoryManager
{
    public const string DialogueIn = "In Dialogue", DialogueOut = "In Dialogue_Reversed";

    const int BossesPerWorld = 2, LettersPerSound = 4;

    /// <summary>The seconds before the typing starts, in which the panel comes in.</summary>
    const float timeWaitAnim = 0.5f;

    static readonly string[] listDataString = [.. WorldCatalogue.All.SelectMany(world => world.BossLines)];

    public required BossDialogue Dialogue { get; init; }

    /// <summary>The panel is in.</summary>
    public bool isSelectedBoss { get; private set; }

    /// <param name="index">The line, of which every world has two.</param>
    /// <param name="indexCharacter">The speaker's level on the page on screen.</param>
    void StartDialogue(int index, int indexCharacter)
    {
        string boss = listDataEnemies[indexMapSelect].World.listIDEnemies[indexCharacter];
        isSelectedBoss = true;
        Dialogue.animDialogue.Play(DialogueIn);
        Dialogue.Speaker.Text = HeroCatalogue.NameOf(boss);
        Dialogue.charDialogue.Skin = "Char/" + boss;
        Dialogue.charDialogue.Play(Figure.Talk);
        Dialogue.charDialogue.SetToSetupPose();
        StopRoutines();
        Run(TypeSentence(listDataString[index]));
    }

    void OutDialogue()
    {
        if (!isSelectedBoss) return;
        isSelectedBoss = false;
        StopRoutines();
        Dialogue.animDialogue.Play(DialogueOut);
    }

    IEnumerable<Wait> TypeSentence(string sentence)
    {
        Dialogue.dialogueText.Text = "";
        yield return Wait.Seconds(timeWaitAnim);
        for (int typed = 0; typed < sentence.Length; typed++)
        {
            Dialogue.dialogueText.Text += sentence[typed];
            if (typed % LettersPerSound == 0) SoundManager.Instance.PlaySoundEffect(Sounds.Typing);
            yield return Wait.Frame;
        }

        Dialogue.charDialogue.Play(Figure.IdleProud);
    }
}
