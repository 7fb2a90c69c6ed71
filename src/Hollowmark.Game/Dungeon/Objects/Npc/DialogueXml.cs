/*
 * Turns a dialogue tree into XML and back by recursion: a node handles its replies, and a reply
 * handles the node it leads to. Write carries a set of the nodes on the current path, so that a
 * loop ends in an exception instead of endless recursion. Reading fills in fixed values for absent
 * elements, but throws on values that are present and malformed. A new field needs a line on both
 * the writing and the reading side, under the same element name.
 */
using System.Xml.Linq;

namespace Hollowmark.Game;

/// <summary>The file form of a dialogue tree: an element for each field, named after it. Absent ones keep their defaults.</summary>
static class DialogueXml
{
    public static DialogueNode Read(XElement root) =>
        root.Name == nameof(DialogueNode) ? Node(root) : throw new FormatException($"It holds a {root.Name}.");

    /// <summary>Links are written by nesting, so a node reached twice is written twice.</summary>
    /// <exception cref="InvalidOperationException">The tree leads back to a node on its own way.</exception>
    public static XElement Write(DialogueNode root) => Write(root, []);

    /// <summary>
    /// The set holds the path from the root, not everything written so far. If two replies of A
    /// both lead to D, D is written twice; if D leads back to A, Add returns false and this throws.
    /// </summary>
    static XElement Write(DialogueNode node, HashSet<DialogueNode> onTheWay)
    {
        if (!onTheWay.Add(node))
            throw new InvalidOperationException("The dialogue leads back to one of its own nodes, which a file cannot hold.");
        // The XElement constructor runs through the lazy Select at once, so all nested nodes are
        // written while this node is still in the set. Null content, such as an absent condition,
        // adds no element.
        var element = new XElement(
            nameof(DialogueNode),
            new XElement("dialogueRU", node.dialogueRU),
            new XElement("dialogueEN", node.dialogueEN),
            new XElement("richText", node.richText),
            new XElement("answersList", node.answersList.Select(answer => Write(answer, onTheWay))),
            Write("condition", node.condition),
            new XElement("removeIfConditionNotPerformed", node.removeIfConditionNotPerformed)
        );
        // Without this, a second branch reaching the same node would be mistaken for a loop.
        onTheWay.Remove(node);
        return element;
    }

    /// <summary>
    /// The following node's children go straight under nextNode, without a DialogueNode element
    /// around them. A reply that ends the conversation gets no nextNode, and Answer reads that back
    /// as null.
    /// </summary>
    static XElement Write(DialogueAnswerNode answer, HashSet<DialogueNode> onTheWay) =>
        new(
            nameof(DialogueAnswerNode),
            new XElement("answerRU", answer.answerRU),
            new XElement("answerEN", answer.answerEN),
            answer.nextNode is { } next ? new XElement("nextNode", Write(next, onTheWay).Elements()) : null,
            new XElement("targetObjectName", answer.targetObjectName),
            new XElement("targetObjectEvent", answer.targetObjectEvent),
            Write("condition", answer.condition),
            Write("setVariable", answer.setVariable)
        );

    /// <summary>
    /// Enum values are written by name, which Member parses again, while numbers and booleans take
    /// their XML form, whatever the culture.
    /// </summary>
    static XElement? Write(string field, SerializedVariable? variable) =>
        variable == null
            ? null
            : new XElement(
                field,
                new XElement("variableID", variable.variableID),
                new XElement("variableType", variable.variableType),
                new XElement("logicType", variable.logicType),
                new XElement("valueINT", variable.valueINT),
                new XElement("valueFLOAT", variable.valueFLOAT),
                new XElement("valueSTRING", variable.valueSTRING),
                new XElement("incrementOnActivate", variable.incrementOnActivate)
            );

    /// <summary>
    /// Does not check the element's name, because it serves both the root and nextNode; Read checks
    /// the root itself. A missing answersList gives an empty list, but an empty richText element
    /// throws a FormatException, as it is no boolean.
    /// </summary>
    static DialogueNode Node(XElement node) =>
        new()
        {
            dialogueRU = node.Text("dialogueRU"),
            dialogueEN = node.Text("dialogueEN"),
            richText = (bool?)node.Element("richText") ?? false,
            answersList = [.. node.Elements("answersList").Elements(nameof(DialogueAnswerNode)).Select(Answer)],
            condition = Variable(node.Element("condition")),
            removeIfConditionNotPerformed = (bool?)node.Element("removeIfConditionNotPerformed") ?? false,
        };

    static DialogueAnswerNode Answer(XElement answer) =>
        new()
        {
            answerRU = answer.Text("answerRU"),
            answerEN = answer.Text("answerEN"),
            nextNode = answer.Element("nextNode") is { } next ? Node(next) : null,
            targetObjectName = answer.Text("targetObjectName"),
            targetObjectEvent = answer.Text("targetObjectEvent"),
            condition = Variable(answer.Element("condition")),
            setVariable = Variable(answer.Element("setVariable")),
        };

    /// <summary>
    /// An absent element means no variable at all, while an empty one gives a variable with the
    /// fallbacks below. Of these, incrementOnActivate alone falls back to true.
    /// </summary>
    static SerializedVariable? Variable(XElement? variable) =>
        variable == null
            ? null
            : new SerializedVariable
            {
                variableID = variable.Text("variableID"),
                variableType = variable.Member<SerializedVariable.VariablesTypes>("variableType"),
                logicType = variable.Member<SerializedVariable.LogicalTypes>("logicType"),
                valueINT = (int?)variable.Element("valueINT") ?? 0,
                valueFLOAT = (float?)variable.Element("valueFLOAT") ?? 0,
                valueSTRING = variable.Text("valueSTRING"),
                incrementOnActivate = (bool?)variable.Element("incrementOnActivate") ?? true,
            };

    /// <summary>
    /// A missing element and an empty one both give an empty string, so text fields are not null
    /// after reading.
    /// </summary>
    static string Text(this XElement record, string field) => (string?)record.Element(field) ?? "";

    /// <summary>
    /// An absent element gives the enum's zero value. A present one must parse, with matching case,
    /// or the FormatException reaches DialogueNode.Load, which logs it and returns an empty node.
    /// </summary>
    static T Member<T>(this XElement record, string field)
        where T : struct, Enum =>
        record.Element(field) is not { Value: var name } ? default
        : Enum.TryParse(name, out T member) ? member
        : throw new FormatException($"\"{name}\" is no {field}.");
}
