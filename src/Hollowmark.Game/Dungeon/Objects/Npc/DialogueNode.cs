using System.Xml;
using System.Xml.Linq;

namespace Hollowmark.Game;

/// <summary>One reply that the hero can give, and what comes of it.</summary>
[Shared]
public sealed class DialogueAnswerNode
{
    public string answerRU = "";
    public string answerEN = "";

    /// <summary>Null ends the conversation.</summary>
    public DialogueNode? nextNode;

    /// <summary>The scene object whose method <see cref="targetObjectEvent"/> the reply calls; empty for none.</summary>
    public string targetObjectName = "";
    public string targetObjectEvent = "";

    /// <summary>The reply is offered only while this holds.</summary>
    public SerializedVariable? condition;
    public SerializedVariable? setVariable;
}

/// <summary>One thing that a character says, with the replies to it. A node without replies ends the conversation.</summary>
[Shared]
public sealed class DialogueNode
{
    public string dialogueRU = "";
    public string dialogueEN = "";

    /// <summary>"{charName}" in the text stands for the hero's class.</summary>
    public bool richText;
    public List<DialogueAnswerNode> answersList = [];
    public SerializedVariable? condition;
    public bool removeIfConditionNotPerformed;

    /// <summary>
    /// Writes the node and all that follows it to the data folder, under <paramref name="path"/> followed by its English text,
    /// and gives the file's name.
    /// </summary>
    /// <exception cref="ArgumentException">The name would not be a file of the data folder.</exception>
    /// <exception cref="InvalidOperationException">The tree leads back to one of its own nodes.</exception>
    public static string Save(DialogueNode node, string path)
    {
        string name = DataFolder.PathOf(path + node.dialogueEN + ".xml");
        string folder = Path.GetFullPath(DataFolder.Root) + Path.DirectorySeparatorChar;
        if (
            !Path.GetFullPath(name).StartsWith(folder, StringComparison.Ordinal)
            || Path.GetFileName(name).IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || (path + node.dialogueEN).Any(char.IsControl)
        )
            throw new ArgumentException($"\"{path}{node.dialogueEN}\" cannot name a dialogue file of the data folder.");
        SafeFile.WriteText(name, DialogueXml.Write(node).ToString());
        Log.Info(string.Format("Saved Successfully ({0})", name));
        return name;
    }

    /// <summary>A file that is missing or malformed is logged, and gives a node that ends the conversation at once.</summary>
    /// <param name="read">Gives the text of a file, or null when there is none.</param>
    public static DialogueNode Load(string path, Func<string, string?> read)
    {
        try
        {
            return DialogueXml.Read(XElement.Parse(read(path) ?? throw new FileNotFoundException("There is no such file.")));
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException or FileNotFoundException)
        {
            Log.Error($"The dialogue {path} cannot be read: {failure.Message}");
            return new DialogueNode();
        }
    }
}
