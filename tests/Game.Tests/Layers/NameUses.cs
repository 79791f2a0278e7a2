/*
 * Works in two passes, both started by Read. PlaceEverything fills the file maps of methods and
 * types from the PDB; ReadEverything then sends type shapes, signatures and method bodies to a
 * Sink, which calls back into Record. Record looks up the files of each target in those maps, so
 * placing must be finished before reading starts, as a type may name one that comes later in the
 * metadata. Add finally writes one NameUse for each naming file.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Ninefold.Game.Tests.Layers;

/// <summary>One place in a source file that names a type (or a member) declared in the same assembly.</summary>
/// <param name="From">the naming source file, relative to the project folder</param>
/// <param name="Target">the type's full name, with the member after "::" when a method was named</param>
/// <param name="TargetFiles">the files that declare what was named</param>
internal sealed record NameUse(string From, string Target, IReadOnlySet<string> TargetFiles);

/// <summary>
/// Reads which of an assembly's own types each of its source files names, from the IL and the signatures, with the
/// files taken from the portable PDB's sequence points and type documents. A method is placed in the files its
/// sequence points lie in; what a type declares outside its methods (base type, interfaces, fields, properties,
/// attributes) is placed in every file of the type. Constants are folded into the IL, so they are not seen here.
/// </summary>
internal sealed partial class NameUses
{
    private static readonly Guid TYPE_DEFINITION_DOCUMENTS = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");
    /// <summary>
    /// Gives the operand kind of each opcode, from which ReadIl knows how many bytes to skip. The
    /// key is a signed 16-bit value, so two-byte opcodes are negative: 0xFE01 is stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> OPERANDS = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value, op => op.OperandType);

    private readonly MetadataReader mMeta;
    private readonly MetadataReader mPdb;
    private readonly PEReader mPe;
    private readonly string mProjectFolder;
    /// <summary>
    /// Has an entry for each type, with an empty set where no file was found; FilesOfType indexes
    /// it without checking.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> mTypeFiles = [];
    /// <summary>
    /// Has an entry for each method; the set is empty for one without sequence points, such as an
    /// abstract method.
    /// </summary>
    private readonly Dictionary<MethodDefinitionHandle, HashSet<string>> mMethodFiles = [];
    /// <summary>
    /// Repeated uses are kept, so one file naming a type twice gives two equal entries.
    /// </summary>
    private readonly List<NameUse> mUses = [];

    private NameUses(PEReader pe, MetadataReader pdb, string projectFolder)
    {
        mPe = pe;
        mMeta = pe.GetMetadataReader();
        mPdb = pdb;
        mProjectFolder = projectFolder;
    }

    /// <summary>Every file of each type, by full name (types the compiler made and placed nowhere are left out).</summary>
    public Dictionary<string, IReadOnlySet<string>> TypeFiles { get; } = [];

    public IReadOnlyList<NameUse> Uses => mUses;

    /// <summary>Reads <paramref name="assembly"/> and the PDB beside it; files are taken relative to <paramref name="projectFolder"/> ("src/Game").</summary>
    public static NameUses Read(Assembly assembly, string projectFolder)
    {
        // The metadata readers work only while these are open, so both passes run before Read
        // returns. TypeFiles and Uses hold plain strings and sets and stay usable afterwards.
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var uses = new NameUses(pe, pdbProvider.GetMetadataReader(), projectFolder);
        uses.PlaceEverything();
        uses.ReadEverything();
        return uses;
    }

    private void PlaceEverything()
    {
        foreach (var typeHandle in mMeta.TypeDefinitions)
        {
            var files = new HashSet<string>();
            // A partial type gathers the files of all its methods, and the documents added below
            // cover parts that have no method body.
            foreach (var methodHandle in mMeta.GetTypeDefinition(typeHandle).GetMethods())
            {
                var methodFiles = FilesOf(methodHandle);
                mMethodFiles[methodHandle] = methodFiles;
                files.UnionWith(methodFiles);
            }
            files.UnionWith(DeclaringDocuments(typeHandle));
            mTypeFiles[typeHandle] = files;
        }
        foreach (var (typeHandle, files) in mTypeFiles)
        {
            if (files.Count > 0 && !IsCompilerMade(typeHandle))
            {
                // The set is shared with mTypeFiles and with the recorded uses, not copied, so it
                // must not change after this pass.
                TypeFiles[FullName(typeHandle)] = files;
            }
        }
    }

    private HashSet<string> FilesOf(MethodDefinitionHandle method)
    {
        var files = new HashSet<string>();
        foreach (var point in mPdb.GetMethodDebugInformation(method.ToDebugInformationHandle()).GetSequencePoints())
        {
            AddFile(files, point.Document);
        }
        return files;
    }

    /// <summary>The files of a type that no method body places it in (enums, interfaces, field-only parts).</summary>
    private HashSet<string> DeclaringDocuments(TypeDefinitionHandle type)
    {
        var files = new HashSet<string>();
        foreach (var infoHandle in mPdb.GetCustomDebugInformation(type))
        {
            var info = mPdb.GetCustomDebugInformation(infoHandle);
            if (mPdb.GetGuid(info.Kind) != TYPE_DEFINITION_DOCUMENTS)
            {
                continue;
            }
            // The blob is a run of compressed integers, each the row number of a document, with no
            // count in front; it is read until no bytes remain.
            var blob = mPdb.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0)
            {
                AddFile(files, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
        }
        return files;
    }

    private void AddFile(HashSet<string> files, DocumentHandle document)
    {
        var path = mPdb.GetString(mPdb.GetDocument(document).Name).Replace('\\', '/');
        // In "/repo/src/Game/Engine/T.cs" the folder is found at 5; adding its length of 8 and its
        // two slashes gives 15, which leaves "Engine/T.cs". The last match is taken, in case a
        // parent folder has the same name.
        var at = path.LastIndexOf("/" + mProjectFolder + "/", StringComparison.Ordinal);
        // Files outside the project and generated ones under obj are left out, so a type found
        // only there ends up with no files.
        if (at >= 0 && !path.Contains("/obj/", StringComparison.Ordinal))
        {
            files.Add(path[(at + mProjectFolder.Length + 2)..]);
        }
    }

    private void ReadEverything()
    {
        foreach (var typeHandle in mMeta.TypeDefinitions)
        {
            ReadTypeShape(typeHandle);
            foreach (var methodHandle in mMeta.GetTypeDefinition(typeHandle).GetMethods())
            {
                var files = mMethodFiles[methodHandle];
                // A method without sequence points still names types in its signature, so those
                // uses are charged to the files of its type.
                ReadMethod(methodHandle, files.Count > 0 ? files : FilesOfType(typeHandle));
            }
        }
    }

    /// <summary>
    /// Records what a type names outside its methods. Each such use is charged to all files of the
    /// type, as the metadata does not tell which part declared it.
    /// </summary>
    private void ReadTypeShape(TypeDefinitionHandle typeHandle)
    {
        var files = FilesOfType(typeHandle);
        var type = mMeta.GetTypeDefinition(typeHandle);
        var sink = new Sink(this, files);
        sink.Handle(type.BaseType);
        foreach (var implementation in type.GetInterfaceImplementations())
        {
            sink.Handle(mMeta.GetInterfaceImplementation(implementation).Interface);
        }
        sink.GenericParameters(type.GetGenericParameters());
        sink.Attributes(type.GetCustomAttributes());
        foreach (var fieldHandle in type.GetFields())
        {
            var field = mMeta.GetFieldDefinition(fieldHandle);
            field.DecodeSignature(sink, null);
            sink.Attributes(field.GetCustomAttributes());
        }
        foreach (var propertyHandle in type.GetProperties())
        {
            var property = mMeta.GetPropertyDefinition(propertyHandle);
            property.DecodeSignature(sink, null);
            sink.Attributes(property.GetCustomAttributes());
        }
        foreach (var eventHandle in type.GetEvents())
        {
            sink.Handle(mMeta.GetEventDefinition(eventHandle).Type);
        }
    }

    private void ReadMethod(MethodDefinitionHandle methodHandle, HashSet<string> files)
    {
        var method = mMeta.GetMethodDefinition(methodHandle);
        var sink = new Sink(this, files);
        method.DecodeSignature(sink, null);
        sink.GenericParameters(method.GetGenericParameters());
        sink.Attributes(method.GetCustomAttributes());
        foreach (var parameter in method.GetParameters())
        {
            sink.Attributes(mMeta.GetParameter(parameter).GetCustomAttributes());
        }
        // An address of zero means there is no body, as for abstract and interface methods; the
        // signature and attributes above have been recorded by then.
        if (method.RelativeVirtualAddress == 0)
        {
            return;
        }
        var body = mPe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
        {
            // Locals are decoded on their own because a local's type need not appear in any
            // instruction.
            mMeta.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(sink, null);
        }
        foreach (var region in body.ExceptionRegions)
        {
            sink.Handle(region.CatchType);
        }
        ReadIl(body.GetILReader(), sink);
    }

    /// <summary>
    /// Walks the instruction stream and follows only operands that are metadata tokens. The other
    /// operands must be skipped by their exact size, or the next read would take operand bytes for
    /// an opcode. Opcodes without an operand match no case and need no skip.
    /// </summary>
    private static void ReadIl(BlobReader il, Sink sink)
    {
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            if (code == 0xFE)
            {
                // The prefix 0xFE announces a second byte: 0xFE then 0x01 becomes 0xFE01, or -511
                // as a short, which is how OPERANDS is keyed.
                code = unchecked((short)(0xFE00 | il.ReadByte()));
            }
            switch (OPERANDS[code])
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                case OperandType.InlineSig:
                    sink.Handle(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    // A switch holds its target count followed by one four-byte offset per target,
                    // so three targets mean 12 more bytes to skip.
                    il.Offset += targets * 4;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    il.Offset += 8;
                    break;
                case OperandType.InlineBrTarget:
                case OperandType.InlineI:
                // A string token points into the string heap and not at a metadata entity, so it
                // is skipped rather than handed to the sink.
                case OperandType.InlineString:
                case OperandType.ShortInlineR:
                    il.Offset += 4;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
            }
        }
    }

    /// <summary>
    /// Climbs to the nearest enclosing type that has files, so a nested type without any borrows
    /// those of its parent. With none found the result is empty, and Add then records nothing for
    /// it.
    /// </summary>
    private HashSet<string> FilesOfType(TypeDefinitionHandle typeHandle)
    {
        for (var handle = typeHandle; !handle.IsNil; handle = mMeta.GetTypeDefinition(handle).GetDeclaringType())
        {
            if (mTypeFiles[handle].Count > 0)
            {
                return mTypeFiles[handle];
            }
        }
        return [];
    }

    private bool IsCompilerMade(TypeDefinitionHandle typeHandle)
    {
        // C# identifiers cannot contain "<", so such a name comes from the compiler. Enclosing
        // types are checked too, as a type nested in a generated one is generated as well.
        for (var handle = typeHandle; !handle.IsNil; handle = mMeta.GetTypeDefinition(handle).GetDeclaringType())
        {
            if (mMeta.GetString(mMeta.GetTypeDefinition(handle).Name).Contains('<', StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    private string FullName(TypeDefinitionHandle typeHandle)
    {
        var type = mMeta.GetTypeDefinition(typeHandle);
        var name = mMeta.GetString(type.Name);
        var outer = type.GetDeclaringType();
        if (!outer.IsNil)
        {
            // Nested names are joined with "+", as in reflection's Type.FullName, because
            // ConstantUses looks types up in TypeFiles by that name.
            return FullName(outer) + "+" + name;
        }
        var space = mMeta.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>The type a compiler-made type stands for: its nearest declaring type that the source names.</summary>
    private TypeDefinitionHandle SourceType(TypeDefinitionHandle typeHandle)
    {
        var handle = typeHandle;
        // A closure class nested in Foo resolves to Foo. A generated type with no declaring type
        // stays as it is, which is why Record checks IsCompilerMade again.
        while (IsCompilerMade(handle) && !mMeta.GetTypeDefinition(handle).GetDeclaringType().IsNil)
        {
            handle = mMeta.GetTypeDefinition(handle).GetDeclaringType();
        }
        return handle;
    }

    private void Record(HashSet<string> from, TypeDefinitionHandle typeHandle)
    {
        var type = SourceType(typeHandle);
        var files = FilesOfType(type);
        if (files.Count > 0 && !IsCompilerMade(type))
        {
            Add(from, FullName(type), files);
        }
    }

    private void Record(HashSet<string> from, MethodDefinitionHandle methodHandle)
    {
        var declaring = mMeta.GetMethodDefinition(methodHandle).GetDeclaringType();
        var files = mMethodFiles[methodHandle];
        // An interface or abstract method has no files of its own, and a generated type has no
        // name in the source, so the use falls back to the declaring type.
        if (files.Count == 0 || IsCompilerMade(declaring))
        {
            Record(from, declaring);
            return;
        }
        // The files are the method's own and not its type's, so with a partial type the use points
        // at the part that holds the method.
        Add(from, FullName(declaring) + "::" + mMeta.GetString(mMeta.GetMethodDefinition(methodHandle).Name), files);
    }

    private void Add(HashSet<string> from, string target, IReadOnlySet<string> files)
    {
        // Each naming file gets its own entry, so a type declared in two files gives two uses for
        // one base type. An empty set gives none.
        foreach (var file in from)
        {
            mUses.Add(new NameUse(file, target, files));
        }
    }
}
