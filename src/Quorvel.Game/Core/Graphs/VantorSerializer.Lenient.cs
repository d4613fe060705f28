/*
 * Lets a caller read a stream that may end early: values that are missing altogether keep what
 * their targets held. A value that has begun but is cut short still throws through the strict
 * readers, except for the text of a string, which is trimmed to what remains.
 */
using System.Text;

namespace Quorvel.Game;

// These readers leave their target alone once the stream has ended.
public sealed partial class VantorSerializer
{
    public void DeserializeInt(ref int value) => ReadOrSkip(ref value, DeserializeInt, sizeof(int));

    public void DeserializeLong(ref long value) => ReadOrSkip(ref value, DeserializeLong, sizeof(long));

    public void DeserializeFloat(ref float value) => ReadOrSkip(ref value, DeserializeFloat, sizeof(float));

    public void DeserializeDouble(ref double value) => ReadOrSkip(ref value, DeserializeDouble, sizeof(double));

    public void DeserializeBool(ref bool value) => ReadOrSkip(ref value, DeserializeBool, sizeof(bool));

    public void DeserializeString(ref string value) => ReadOrSkip(ref value, DeserializeWhatIsLeftOfString);

    public void DeserializeType(ref Type? value) => ReadOrSkip(ref value, DeserializeType);

    public void DeserializeVector2(ref Vector2 value) => ReadOrSkip(ref value, DeserializeVector2);

    public void DeserializeVector3(ref Vector3 value) => ReadOrSkip(ref value, DeserializeVector3);

    public void DeserializeQuaternion(ref Quaternion value) => ReadOrSkip(ref value, DeserializeQuaternion);

    public void DeserializeRect(ref Rect value) => ReadOrSkip(ref value, DeserializeRect);

    /// <summary>
    /// A missing number or bool still moves the index by its size, for example 4 for an int. The
    /// other kinds leave it where it is.
    /// </summary>
    private void ReadOrSkip<T>(ref T value, Func<T> read, int skippedBytes = 0)
    {
        if (HasUnreadBytes)
            value = read();
        else
            index += skippedBytes;
    }

    private string DeserializeWhatIsLeftOfString()
    {
        // A stored length of 10 with 4 bytes left gives 4 characters. A negative length still
        // throws in Take.
        int count = DeserializeInt();
        return Encoding.Latin1.GetString(Take(Math.Min(count, ByteArray.Length - index)));
    }
}
