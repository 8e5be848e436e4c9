using System.Formats.Nrbf;

namespace Korvu.Game.Frame.Saves;

/// <summary>
/// Turns a save record into an MS-NRBF stream and back. Reading never creates a type that a file names.
/// </summary>
public static class SaveFormat
{
    private const string ClassName = "dataToSave";
    private const string LibraryName = "Korvu, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int HeaderLength = 17;
    private const byte PrimitiveMember = 0;
    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    public static byte[] Write(DataToSave record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer);
        WriteClass(writer);
        foreach (var member in Stored.All)
        {
            if (member is BoolMember flag)
            {
                writer.Write(record[flag]);
            }
            else
            {
                writer.Write(record[(IntMember)member]);
            }
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Reads members by name: missing ones keep their defaults and unknown ones are ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a save record.</exception>
    public static DataToSave Read(byte[] bytes)
    {
        var values = Decode(bytes) ?? throw new InvalidDataException("it holds something other than a save record");
        var record = new DataToSave();
        foreach (var (member, stored) in values)
        {
            switch (member, stored)
            {
                case (BoolMember flag, bool value):
                    record[flag] = value;
                    break;
                case (IntMember number, int value):
                    record[number] = value;
                    break;
                default:
                    throw new InvalidDataException($"{member.Name} has the wrong type");
            }
        }

        return record;
    }

    /// <summary>The members we know with their values, or nothing if the stream holds another class.</summary>
    private static Dictionary<SaveMember, object?>? Decode(byte[] bytes)
    {
        try
        {
            using var stream = WithOurLibraryName(bytes);
            if (NrbfDecoder.Decode(stream) is not ClassRecord { TypeName.FullName: ClassName } root)
            {
                return null;
            }

            // Fetching a value can fail too: a reference is only followed then.
            return Stored.All
                .Where(member => root.HasMember(member.Name))
                .ToDictionary(member => member, member => root.GetRawValue(member.Name));
        }
        catch (Exception error)
        {
            // The decoder has no one exception for bad input: damage shows up as any of half a dozen kinds.
            throw new InvalidDataException("it is damaged or cut short", error);
        }
    }

    /// <summary>
    /// The decoder refuses a library name that is no valid assembly name, but to us any name will do.
    /// </summary>
    private static MemoryStream WithOurLibraryName(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        reader.ReadBytes(HeaderLength);
        if (reader.ReadByte() != (byte)SerializationRecordType.BinaryLibrary)
        {
            return new MemoryStream(bytes);
        }

        reader.ReadInt32();
        var stream = new MemoryStream();
        stream.Write(bytes, 0, (int)reader.BaseStream.Position);
        reader.ReadString();
        new BinaryWriter(stream).Write(LibraryName);
        reader.BaseStream.CopyTo(stream);
        stream.Position = 0;
        return stream;
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        const int NoHeaderObject = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderObject);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);
    }

    private static void WriteClass(BinaryWriter writer)
    {
        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(ClassName);
        writer.Write(Stored.All.Count);
        foreach (var member in Stored.All)
        {
            writer.Write(member.Name);
        }

        writer.Write([.. Stored.All.Select(_ => PrimitiveMember)]);
        writer.Write([.. Stored.All.Select(member => member is BoolMember ? BooleanType : Int32Type)]);
        writer.Write(LibraryId);
    }
}
