/*
 * Follows metadata handles and signatures to the types and methods of the assembly being read, and
 * passes each to NameUses.Record with the source files the sink was made for. Handle chooses by
 * handle kind; signatures are decoded with the sink itself as provider, so the decoder calls back
 * into GetTypeFromDefinition for each type defined here. Recording happens as a side effect, so
 * the bool returned by the callbacks carries no information.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Ninefold.Game.Tests.Layers;

internal sealed partial class NameUses
{
    /// <summary>Records every type of the assembly that a handle or a signature names, for one set of files.</summary>
    private sealed class Sink(NameUses uses, HashSet<string> files) : ISignatureTypeProvider<bool, object?>
    {
        private readonly MetadataReader mMeta = uses.mMeta;

        public void Handle(EntityHandle handle)
        {
            // Nil is ordinary input: an interface has no base type, and a finally block has no
            // catch type.
            if (handle.IsNil)
            {
                return;
            }
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    uses.Record(files, (TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    // A constructed type is decoded down to its parts, so List<Foo> records Foo
                    // although List itself comes from another assembly.
                    mMeta.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    uses.Record(files, (MethodDefinitionHandle)handle);
                    break;
                case HandleKind.FieldDefinition:
                    // No files are kept for fields, so a field counts as a use of its declaring
                    // type.
                    uses.Record(files, mMeta.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    MemberReference((MemberReferenceHandle)handle);
                    break;
                case HandleKind.MethodSpecification:
                    var instantiation = mMeta.GetMethodSpecification((MethodSpecificationHandle)handle);
                    // A call such as Get<Foo>() names both the method and its type arguments, so
                    // the two are followed separately.
                    Handle(instantiation.Method);
                    instantiation.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    var signature = mMeta.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                    // A signature of local variables also has this handle kind; ReadMethod decodes
                    // that one itself.
                    if (signature.GetKind() == StandaloneSignatureKind.Method)
                    {
                        signature.DecodeMethodSignature(this, null);
                    }
                    break;
            }
        }

        public void GenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            {
                foreach (var constraint in mMeta.GetGenericParameter(parameter).GetConstraints())
                {
                    Handle(mMeta.GetGenericParameterConstraint(constraint).Type);
                }
            }
        }

        public void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
            {
                // An attribute is reached through its constructor; its argument values are not
                // decoded.
                Handle(mMeta.GetCustomAttribute(attribute).Constructor);
            }
        }

        private void MemberReference(MemberReferenceHandle handle)
        {
            var member = mMeta.GetMemberReference(handle);
            // A member of a constructed generic type is a reference even when the type is declared
            // here, and its parent then leads back to the definition. A parent in another assembly
            // matches no case in Handle and records nothing.
            Handle(member.Parent);
            if (member.GetKind() == MemberReferenceKind.Method)
            {
                member.DecodeMethodSignature(this, null);
            }
            else
            {
                member.DecodeFieldSignature(this, null);
            }
        }

        public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            uses.Record(files, handle);
            return true;
        }

        public bool GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            Handle(handle);
            return true;
        }

        /// <summary>
        /// A reference points outside the assembly being read, so there is nothing to record.
        /// </summary>
        public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => true;

        public bool GetArrayType(bool elementType, ArrayShape shape) => true;

        public bool GetByReferenceType(bool elementType) => true;

        public bool GetFunctionPointerType(MethodSignature<bool> signature) => true;

        /// <summary>
        /// The decoder has already visited the generic type and its arguments by the time it calls
        /// this, so they are recorded by then. The same holds for the element types of arrays,
        /// pointers and by-reference types.
        /// </summary>
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => true;

        public bool GetGenericMethodParameter(object? genericContext, int index) => true;

        public bool GetGenericTypeParameter(object? genericContext, int index) => true;

        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => true;

        public bool GetPinnedType(bool elementType) => true;

        public bool GetPointerType(bool elementType) => true;

        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => true;

        public bool GetSZArrayType(bool elementType) => true;
    }
}
