# Sourced, from the repository's root, by the scripts that need a program built as it is shipped.

# build_for_shipping PROJECT RUNTIME FOLDER [PROPERTY...]: self-contained, and compiled ahead of time so that it starts
# without a stutter.
# Compiled as one with the runtime's own libraries: apart, the code of their generics over our types (a List of vertices, a
# Dictionary keyed by an enum) is left to the JIT, some 2,300 methods before the first level is on the screen.
# The symbols stay inside, so that a logged stack names its lines, but under a neutral folder, not where it was built.
build_for_shipping() {
  dotnet publish "$1" -c Release -r "$2" -o "$3" --self-contained -v quiet -nologo \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -p:DebugType=embedded -p:PathMap="$PWD=/critterfold" -p:DisableTransitiveFrameworkReferenceDownloads=true \
    -p:ArtifactsPath="$PWD/artifacts/shipping" "${@:4}" >&2
}

this_runtime() { dotnet msbuild src/Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier; }
