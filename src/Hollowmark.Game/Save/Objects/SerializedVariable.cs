/*
 * Compares a value in the progress store with one held by the asset, or writes the asset's value
 * there. The field variableType picks which of the three value fields counts and how the store is
 * read. IsPerformed tests, through Holds for numbers, and Activate assigns; both use the same
 * fields, so one asset can serve as either.
 */
namespace Hollowmark.Game;

/// <summary>A condition on a progress key, or an assignment to it, for gates and dialogues.</summary>
public sealed class SerializedVariable : Asset
{
    public enum VariablesTypes
    {
        Int,
        Float,
        String,
    }

    public enum LogicalTypes
    {
        Equals,
        NotEquals,
        Greater,
        GreaterOrEquals,
        Less,
        LessOrEquals,
    }

    public string variableID = "";
    public VariablesTypes variableType;
    public LogicalTypes logicType;
    public int valueINT;
    public float valueFLOAT;
    public string valueSTRING = "";

    /// <summary>Stores one more than the value, so that the same asset then holds as a <c>Greater</c> condition.</summary>
    public bool incrementOnActivate = true;

    /// <summary>
    /// Text is compared for equality whatever logicType says. Integers must match exactly, while
    /// floats get a relative tolerance, since rounding can make equal results differ slightly.
    /// </summary>
    public bool IsPerformed =>
        variableType switch
        {
            VariablesTypes.Int => Holds(Progress.Store.GetInt(variableID), valueINT, tolerance: 0),
            VariablesTypes.Float => Holds(Progress.Store.GetFloat(variableID), valueFLOAT, tolerance: 1e-6),
            VariablesTypes.String => Progress.Store.GetText(variableID) == valueSTRING,
            _ => false,
        };

    /// <summary>The variable's present value, as text.</summary>
    public string GetValue() =>
        variableType switch
        {
            VariablesTypes.Int => Progress.Store.GetInt(variableID).ToString(),
            VariablesTypes.Float => Progress.Store.GetFloat(variableID).ToString(),
            VariablesTypes.String => Progress.Store.GetText(variableID),
            _ => "",
        };

    /// <summary>Forgets the variable, which then reads as never set.</summary>
    public void RemovePrefs()
    {
        if (variableType is VariablesTypes.Int or VariablesTypes.Float or VariablesTypes.String)
            Progress.Store.Delete(variableID);
    }

    public void Activate()
    {
        // With valueINT 4 and the flag set, 5 is stored, so Greater than 4 holds and Equals 4 does
        // not. Text ignores the flag.
        var increment = incrementOnActivate ? 1 : 0;
        if (variableType == VariablesTypes.Int)
            Progress.Store.Set(variableID, valueINT + increment);
        else if (variableType == VariablesTypes.Float)
            Progress.Store.Set(variableID, valueFLOAT + increment);
        else if (variableType == VariablesTypes.String)
            Progress.Store.Set(variableID, valueSTRING);
    }

    bool Holds(double stored, double value, double tolerance)
    {
        // The tolerance grows with the larger magnitude: at 1000 a difference up to about 0.001
        // counts as equal. Two zeros give 0 <= 0 and are equal too. Only Equals and NotEquals use
        // this result; the orderings compare exactly.
        var equal = Math.Abs(stored - value) <= tolerance * Math.Max(Math.Abs(stored), Math.Abs(value));
        return logicType switch
        {
            LogicalTypes.Equals => equal,
            LogicalTypes.NotEquals => !equal,
            LogicalTypes.Greater => stored > value,
            LogicalTypes.GreaterOrEquals => stored >= value,
            LogicalTypes.Less => stored < value,
            LogicalTypes.LessOrEquals => stored <= value,
            _ => false,
        };
    }
}
